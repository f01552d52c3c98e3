namespace Fiveside.Tests.Core;

public class LocalizationTests : StageTest
{
    [Theory]
    [InlineData("fr", "en-GB", "Salut")]
    [InlineData("", "fr-CA", "Salut")]
    [InlineData("gone", "ja-JP", "Hello")]
    public void TheSavedLanguageWinsThenTheDevices(string saved, string device, string expected)
    {
        Stage = new(
            Host = new()
            {
                Device = new() { Culture = device },
                Log = Logged,
            }
        );
        Start(saved);
        Assert.Equal(expected, "HELLO".Translate());
    }

    [Fact]
    public void MissingTextsFallBackToEnglishAndThenToTheKeyWhileTheFilesOfTheLanguageAreRead()
    {
        var texts = Start("en");
        texts.SwitchLanguage(texts.GetLanguageHandler("fr")!, unloadOther: true);
        Assert.Equal("1.5\n{1}", "Score".Translate(1.5, null));
        Assert.Equal("j", "DateUnits_Days".Translate());
        Assert.False("Score".HasTranslation());
        Assert.Equal("Quiet", "Quiet".TranslateOrKeep());
        Assert.Equal("Loud", "Loud".Translate());
        Assert.Equal(["text: Loud"], ContentFaults.All);
    }

    [Fact]
    public void TextFilesKeepSignsInTheTextAndTheFirstOfTwoKeys()
    {
        var table = new LanguageTable(
            LanguageTable.Parse(["# Sum = no", "", "Sum = 1 + 1 = #2", "sum = again", "Blank ="])
        );
        Assert.Equal(("1 + 1 = #2", null), (table.GetKey("SUM"), table.GetKey("Blank")));
    }

    private static LocalizationCH Start(string savedKey)
    {
        var texts = new LocalizationCH(
            new()
            {
                m_LangAvailable = [new(), new(SystemLanguage.French, "fr-FR")],
                m_UseDefaultLanguageWhenNoKey = true,
            }
        );
        texts.SetDataFromJSON(
            """
            {"m_Languages":[
              {"m_Key":"Language","m_Translation":["10","14"]},
              {"m_Key":"Hello","m_Translation":["Hello","Salut"]},
              {"m_Key":"Score","m_Translation":["{0}\\n{1}",""]}],
             "m_AvailableLanguages":[
              {"m_Key":"en","m_LanguageIndex":10,"m_CultureInfoName":"en-GB"},
              {"m_Key":"fr","m_LanguageIndex":14,"m_CultureInfoName":"fr-FR"}]}
            """
        );
        texts.BuildSubHandlers();
        texts.InitializeIdealTranslation(savedKey);
        return texts;
    }
}
