/*
 * Tests how a key becomes text: which language is chosen, and which of the configuration, the
 * table in the data folder, the shipped table and the default language answers. Start builds a
 * LocalizationCH with English and French and picks the language; after that the Translate
 * extensions look keys up in it without being passed it. Tests that need a table from outside must
 * write its file before calling Start, since the table is read when its language is chosen.
 * ContentFaults and the log show which lookups or files failed.
 */
namespace Fiveside.Tests.Core;

public class LocalizationTests : StageTest
{
    /// <summary>
    /// A saved language wins over the device's. Without one, fr-CA still finds the fr-FR entry, and
    /// when neither the saved key nor the device's language is available, English is used.
    /// </summary>
    [Theory]
    [InlineData("fr", "en-GB", "Salut")]
    [InlineData("", "fr-CA", "Salut")]
    [InlineData("gone", "ja-JP", "Hello")]
    public void TheSavedLanguageWinsThenTheDevices(string saved, string device, string expected)
    {
        // The stage is replaced before Start, because the device's culture is read while the
        // language is being picked.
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
        // The French text of Score is empty, so the English one is used. A null argument leaves
        // its placeholder standing.
        Assert.Equal("1.5\n{1}", "Score".Translate(1.5, null));
        Assert.Equal("j", "DateUnits_Days".Translate());
        // HasTranslation asks only about the language in use, so English standing in for Score
        // does not count.
        Assert.False("Score".HasTranslation());
        Assert.Equal("Quiet", "Quiet".TranslateOrKeep());
        Assert.Equal("Loud", "Loud".Translate());
        // Both unknown keys come back unchanged, but only Translate records a fault;
        // TranslateOrKeep does not.
        Assert.Equal(["text: Loud"], ContentFaults.All);
    }

    [Fact]
    public void TextFilesKeepSignsInTheTextAndTheFirstOfTwoKeys()
    {
        var table = new LocalLanguageDataBase
        {
            m_Keys = [.. LanguageTable.Parse(["# Sum = no", "", "Sum = 1 + 1 = #2", "sum = again", "Blank ="])],
        };
        table.MapKeys();
        // Keys match whatever their case, so "sum" repeats "Sum" and loses to it. A key with empty
        // text reads as NotDefined, yet HasKey below still finds it.
        Assert.Equal(("1 + 1 = #2", "NotDefined"), (table.GetKey("SUM"), table.GetKey("Blank")));
        Assert.True(table.HasKey("blank") && !table.HasKey("# Sum"));
    }

    [Fact]
    public void ALanguageCanBeLaidInTheDataFolderAndIsLetGoWhenAnotherIsChosen()
    {
        var french = new TranslationLanguage(SystemLanguage.French, "fr-FR");
        Directory.CreateDirectory(Path.GetDirectoryName(LocalLanguageDataBase.JsonPathOf(french))!);
        // Bye is only in this table, Hello is also in the configuration, and Score has an empty
        // French text there, so each key tests a different source.
        File.WriteAllText(
            LocalLanguageDataBase.JsonPathOf(french),
            """
            {"m_Language":14,"m_CultureInfoName":"fr-FR","m_Keys":[
              {"m_Key":"Bye","m_Content":"Au revoir\nà bientôt"},
              {"m_Key":"Hello","m_Content":"Bonjour"},
              {"m_Key":"Score","m_Content":"Marque {0}"}]}
            """
        );
        var texts = Start("fr");

        // The configuration's text wins over the table's, unless it is empty.
        Assert.Equal(
            ("Au revoir\nà bientôt", "Salut", "Marque 3"),
            ("BYE".Translate(), "Hello".Translate(), "Score".Translate(3))
        );

        texts.SwitchLanguage(texts.GetLanguageHandler("en")!, unloadOther: true);
        Assert.Equal("Hello", "Hello".Translate());
        // Switching to English with unloadOther let go of the French table, so the next switch has
        // to look for the file again and finds it gone.
        File.Delete(LocalLanguageDataBase.JsonPathOf(french));
        texts.SwitchLanguage(texts.GetLanguageHandler("fr")!, unloadOther: true);
        // Without the file, French is what the build ships: its own texts, and the key itself where it has none.
        Assert.Equal(("Bye", "j"), ("Bye".Translate(), "DateUnits_Days".Translate()));
    }

    // A translation laid in the data folder may lack any text: every way the game looks a key up, and not only the plain
    // one, finds the default language's text then, and never shows the key or mixes the two languages in one phrase.
    [Fact]
    public void KeysThatATableFromOutsideLacksComeFromTheDefaultLanguageByEveryPath()
    {
        var french = new TranslationLanguage(SystemLanguage.French, "fr-FR");
        Directory.CreateDirectory(Path.GetDirectoryName(LocalLanguageDataBase.JsonPathOf(french))!);
        File.WriteAllText(
            LocalLanguageDataBase.JsonPathOf(french),
            """
            {"m_Keys":[
              {"m_Key":"ClubCity_Northgate","m_Content":"Portenord"},
              {"m_Key":"Ranking_OrdinalPlace","m_Content":"{0}e"},
              {"m_Key":"Energy_Unlimited_NbMatches","m_Content":"{0} matchs gratuits"}]}
            """
        );
        Start("fr");

        // Name and affix are looked up separately, so a French city can stand beside an affix from
        // the default language. Text that is no key is kept as typed, without its tags.
        Assert.Equal(
            ("Riverside FC", "Portenord FC", "Typed Name"),
            (
                Club("ClubCity_Riverside", "ClubAffix_FC"),
                Club("ClubCity_Northgate", "ClubAffix_FC"),
                Club("Typed", "<b>Name</b>")
            )
        );
        Assert.Equal(("1e", "12e"), (RankingComponent.PlaceText(1), RankingComponent.PlaceText(12)));
        Assert.Equal("3 matchs gratuits", "Energy_Unlimited_NbMatches".TranslateCount(3));
        // The French table lacks this key, so the whole phrase, with its count, comes from the
        // default language.
        Assert.Equal("Sign 3 players", "Tutorial_Task_Title_0".TranslateCount(3));
        // HasAnyTranslation also accepts the default language's text, while HasTranslation does
        // not.
        Assert.True("Ftue_Narrator_Content_Step1_Substep0".HasAnyTranslation());
        Assert.False("Ftue_Narrator_Content_Step1_Substep0".HasTranslation());
        Assert.Empty(ContentFaults.All);

        static string Club(string name, string affix) =>
            new ClubAppearance { m_ClubName = name, m_ClubAffix = affix }.ClubFullName;
    }

    [Fact]
    public void ADamagedTableInTheDataFolderIsNamedAndTheDefaultLanguageAnswers()
    {
        var french = new TranslationLanguage(SystemLanguage.French, "fr-FR");
        Directory.CreateDirectory(Path.GetDirectoryName(LocalLanguageDataBase.JsonPathOf(french))!);
        File.WriteAllText(LocalLanguageDataBase.JsonPathOf(french), "{\"m_Keys\":[{");

        Start("fr");

        // The answer is English "d", not the "j" of the shipped French table: a file that is there
        // but cannot be read does not lead back to the shipped one, as a missing file does.
        Assert.Equal("d", "DateUnits_Days".Translate());
        Assert.Contains(Logged.Errors, error =>
            error.StartsWith(LocalLanguageDataBase.JsonPathOf(french), StringComparison.Ordinal)
        );
        Assert.Contains("LanguageDataBase not found - Path = _Generic/Localization/French-fr-FR", Logged.Errors);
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
        // The Language row names the column of each language by its index, 10 for English and 14
        // for French, so the first text in every other row is English and the second French.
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
        // The handlers for each language are built from the data just set, so this comes after
        // SetDataFromJSON and before a language is picked.
        texts.BuildSubHandlers();
        texts.InitializeIdealTranslation(savedKey);
        return texts;
    }
}
