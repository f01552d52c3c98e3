/*
 * Shows one gift as a row whose value labels all start hidden, so that Init reveals just those
 * that suit the gift's type. Init picks the icon, writes the caption, fills the labels and lastly
 * sets the animator's item state, which tints the plate. A player goes through ShowPlayer, which
 * puts a portrait in the icon's place and sets a second animator value for the colour of the
 * potential. ItemIcon has to be set before Init, which reads it.
 */
namespace Fiveside.Game.Ui.Screens.SystemScreens.GiftCode;

/// <summary>One gift of a code: its icon, and an amount, a name, a level or a player by its kind.</summary>
public sealed class GiftItemSubView : SubView
{
    private const string ItemStateKey = "ItemState";
    private const string PlayerPotentialKey = "PlayerPotential";
    private const float IconSize = 120;

    private readonly Image m_DynamicIcon = Picture("CurrencyIcon_SC", IconSize);
    private readonly Label m_AmountText = Text("", Styles.Figure.Sized(56)).Hidden();
    private readonly Label m_ChestText = Text("", Styles.Heading.Sized(44)).Hidden();
    private readonly Label m_Caption = Text("", Styles.Caption);
    /// <summary>
    /// Shares a box with the icon and takes its place when the gift is a player.
    /// </summary>
    private readonly Node m_PlayerHolder = Box().Sized(170, 200).Hidden();
    private readonly Label m_PlayerNameAndPosition = Text("", Styles.Heading.Sized(40)).Hidden();
    private readonly Label m_PlayerPotential = Text("", Styles.Heading.Sized(36)).Hidden();
    private readonly Label m_WillReplace = Text("", Styles.Note).Hidden();
    private readonly Label m_BuildingName = Text("", Styles.Heading.Sized(44)).Hidden();
    private readonly Label m_BuildingLevel = Text("", Styles.Caption).Hidden();
    private readonly Panel m_Plate = Plates.Tile(Color.White);
    private PlayerAppearanceView? m_PlayerAppearanceView;

    public Gift Gift { get; set; } = new();

    /// <summary>A sprite key; empty for the kind's own icon.</summary>
    public string ItemIcon { get; set; } = "";

    /// <summary>
    /// Changes the text alone; the label stays hidden unless Init shows it for the gift's type.
    /// </summary>
    public string ItemValue
    {
        set => m_AmountText.Text = value;
    }

    /// <summary>
    /// Expects a fresh item: labels are shown here but not hidden again, so a second call with
    /// another type would leave the earlier ones standing.
    /// </summary>
    public void Init(Gift gift, MainView screen)
    {
        Gift = gift;
        // A chest whose config gives no icon arrives with an empty key and so gets "ChestKey".
        m_DynamicIcon.SetSprite(ItemIcon is "" ? DefaultIcon(gift.Type) : ItemIcon);
        m_Caption.Text = $"GiftCode_Kind_{gift.Type}".Translate();
        switch (gift.Type)
        {
            case GiftType.SC or GiftType.HC or GiftType.Energy or GiftType.CUP or GiftType.ChestKey:
            case GiftType.SKILL_TOKEN or GiftType.R_TOKEN or GiftType.JOKER_TOKEN:
                // A value of "5" reads "5" for SC and "x5" for the other types of these two cases.
                Show(m_AmountText, gift.Type == GiftType.SC ? gift.Value : $"x{gift.Value}");
                break;
            case GiftType.Chest:
                Show(m_ChestText, gift.Value.TranslateOrKeep());
                break;
            // A player gift that carries no player matches no case and keeps its icon and caption
            // alone, as does a type without a case, such as VIP.
            case GiftType.Player when gift.Player is { } player:
                ShowPlayer(player, screen);
                break;
            case GiftType.ClubBuilding:
                Show(m_BuildingName, BuildingName((BuildingType)gift.SubType));
                Show(m_BuildingLevel, "Skill_Level".Translate(gift.Value));
                break;
        }
        Animator.SetInteger(ItemStateKey, (int)gift.Type);
    }

    protected override Node Compose() =>
        Row(
                gap: Space.Medium,
                Box(m_DynamicIcon, m_PlayerHolder).Sized(170, IconSize + Space.Medium),
                Column(
                        gap: Space.Tiny,
                        m_Caption,
                        m_AmountText,
                        m_ChestText,
                        m_PlayerNameAndPosition,
                        m_PlayerPotential,
                        m_WillReplace.FillWidth(),
                        m_BuildingName,
                        m_BuildingLevel
                    )
                    .Aligned(Anchor.Left)
                    .Grow()
            )
            .Padded(Space.Medium, Space.Small)
            .FillWidth()
            .With(m_Plate);

    /// <summary>
    /// The potential is held between 0 and 4 before it indexes the palette: a value of 7 takes the
    /// colour at 4 instead of running past it.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Choice(ItemStateKey, kind => m_Plate.Shaded(kind == (int)GiftType.Player ? Palette.Lemon : Color.White)),
            Choice(PlayerPotentialKey, potential =>
                m_PlayerPotential.Color = Palette.Rarities[Math.Clamp(potential, 0, 4)].Darker(0.25f)
            )
        );

    private static void Show(Label label, string text)
    {
        label.Text = text;
        label.SetActive(true);
    }

    private void ShowPlayer(PlayerSubGSH player, MainView screen)
    {
        m_DynamicIcon.SetActive(false);
        m_PlayerHolder.SetActive(true);
        m_PlayerAppearanceView = m_PlayerHolder.Add(PlayerAppearanceView.Portrait(200).At(Anchor.Bottom));
        // The portrait needs the screen's sorting layer, and an order one above its start, to be
        // drawn over the popup; this is why Init is handed the screen.
        m_PlayerAppearanceView.SoccerPlayerInitialization(
            player.PlayerAppearance,
            screen.SortingLayer,
            screen.SortingOrderStart + 1
        );
        // Used in its short form beside the name and in its full form in the note on who will be
        // replaced.
        var position = player.Position;
        Show(
            m_PlayerNameAndPosition,
            "GiftCode_PlayerNameAndPosition".Translate(player.Name, $"PlayerPosition_{position}_Short".Translate())
        );
        Show(m_PlayerPotential, $"GiftCode_PlayerPotential_{player.Potential}".Translate());
        Show(m_WillReplace, "GiftCode_WillReplace".Translate($"PlayerPosition_{position}".Translate()));
        Animator.SetInteger(PlayerPotentialKey, (int)player.Potential);
    }

    // The club map names its buildings; until it does, the gift names them itself.
    private static string BuildingName(BuildingType type) =>
        LocalizationCH.FindTranslation($"InfoPanel_{type}_Name") ?? $"GiftCode_Building_{type}".Translate();

    /// <summary>
    /// Reached only when no icon key was given. Types without a case, SC among them, get
    /// "CurrencyIcon_SC".
    /// </summary>
    private static string DefaultIcon(GiftType type) =>
        type switch
        {
            GiftType.HC => "CurrencyIcon_HC",
            GiftType.Energy => "CurrencyIcon_ENERGY",
            GiftType.CUP => "CurrencyIcon_CUP",
            GiftType.VIP => "Icon_Crown",
            GiftType.ResetRevenueDate or GiftType.ResetTimers => "CurrencyIcon_Time",
            GiftType.Chest => "ChestKey",
            _ => "CurrencyIcon_SC",
        };
}
