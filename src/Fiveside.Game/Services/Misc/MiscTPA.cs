namespace Fiveside.Game.Services.Misc;

/// <summary>The desktop's dialogs, links and sharing.</summary>
public sealed class MiscTPA(ThirdPartyContext context) : MiscThirdPartyActor(context)
{
    public override string BuildVersion => typeof(MiscTPA).Assembly.GetName().Version!.ToString(3);
    public override bool IsAvailableForATTNativePopup => false;

    private DesktopTP Desktop => Services.Get<DesktopTP>();

    private DialogSheet? m_LastDialog;

    public override void NativeDialogPopup(string title, string content)
    {
        Log.Warning($"Dialog: {title}: {content}");
        if (m_LastDialog?.Says(title, content) == true)
            return;
        Desktop.Show(m_LastDialog = new DialogSheet(title, content));
    }

    public override bool OpenURL(Uri address) => Host.Current.Shell.OpenLink(address.AbsoluteUri);

    /// <summary>Leaves the picture and its text in the data folder, and says where.</summary>
    public override void ShareScreenshot(string content, Action? onComplete, Action<string> onError) =>
        Desktop.Later(() =>
        {
            try
            {
                // The text takes the name first, and only a name that no picture has either: the pair is never split.
                var names = DataFiles
                    .Stamped("shared/fiveside", "txt")
                    .Where(text => !SafeFile.Exists(Path.ChangeExtension(text, "png")))
                    .ToList();
                var path = Path.ChangeExtension(DataFiles.WriteNewText(names, content), "png");
                Snapshot.Save(path, (int)Camera.ScreenSize.X, (int)Camera.ScreenSize.Y);
                NativeDialogPopup("Dialog_Shared_Title".Translate(), "Dialog_Shared_Content".Translate(path));
            }
            catch (Exception exception) when (exception.IsFileProblem())
            {
                onError(exception.Message);
                NativeDialogPopup("Dialog_Problem_Title".Translate(), "Dialog_Shared_Error".Translate());
            }
            onComplete?.Invoke();
        });

    /// <summary>The answer is kept in the data folder; a yes opens the store page when the settings give one.</summary>
    public override void ShowAppRating() =>
        Desktop.Show(
            new RatingSheet(accepted =>
            {
                DataFiles.Try(() =>
                    DataFiles.Write(
                        RatingAnswer.Path,
                        new RatingAnswer
                        {
                            accepted = accepted,
                            date = Host.Current.Clock.Now,
                            version = BuildVersion,
                        }
                    )
                );
                if (accepted && Desktop.Settings.storePage is { Length: > 0 } page)
                    Services.Get<MiscTP>().OpenURL(page);
            })
        );
}
