/*
 * Plants a source text with known misspelt keys among the game's real sources, runs the key lint
 * over them all and compares its findings with an exact list. Because the real code is read as
 * well, the test also fails when the game itself asks for a key that names nothing.
 */
using System.Text.RegularExpressions;

namespace Fiveside.Tests;

/// <summary>The lint reads the game's code for the keys it asks for, and fails on one that names nothing.</summary>
public sealed class CodeKeysTests
{
    // Each misspelt key reaches its lookup by another road: directly, through the kit, a constant, an enum's family,
    // a pattern, a method's return value, a property and the parameters of a dictionary claim.
    private const string Probe = """
        namespace Fiveside.Game.Probing;

        internal sealed class Probe
        {
            private const string Icon = "CurrencyIcon_Sc";
            private string m_Caption = "";

            public string Caption { set => m_Caption = value.Translate(); }

            public void Use(CurrencyType currency, int id, Label label)
            {
                _ = "Generic_Claim".Translate();
                _ = "Generic_Clam".Translate();
                Kit.Button(Tone.Go, "Generic_Claim");
                Kit.Button(Tone.Go, "Nope_Nothing");
                Picture(Icon);
                Picture($"CurrencyIcon_{currency}");
                Picture($"CurrencyIkon_{currency}");
                _ = $"Tutorial_Task_Title_{id}".Translate();
                _ = string.Format("Tutorial_Tsk_Title_{0}", id).Translate();
                Sounds.Get("Tap_Open");
                Sounds.Get(id > 1 ? "Tap_Open" : "Tap_Opn");
                Picture(KeyOf(currency));
                Caption = "Shop_Failure_Reason_UserCanceled";
                new AssetDependencyClaim(label).NeedDictionaries(AssetManagerId.Players, "PlayerDictionary");
                label.Text = "Not_A_Key_At_All";
            }

            private static string KeyOf(CurrencyType currency) => currency == CurrencyType.HC ? "CurrencyIcon_HC" : "Currency_Icon_SC";
        }
        """;

    [Fact]
    public void EveryMisspeltKeyInTheCodeIsFoundAndNothingElse()
    {
        using var game = new GameSession(new MemoryLog()).StartBare();
        // ToDictionary makes a new dictionary, so adding the probe below changes nothing outside
        // this test.
        var sources = CodeKeysRule.FindSources().ToDictionary();
        // The probe joins the game project's own sources, so it is read together with them.
        sources["Fiveside.Game"] = [.. sources["Fiveside.Game"], CodeKeys.Parse(Probe, "Probe.cs")];
        var keys = CodeKeysRule.Read(sources);
        var findings = new LintFindings();

        CodeKeysRule.Check(new(findings, "Code"), keys.Uses);

        Assert.Empty(keys.Errors);
        // A finding from any file but the probe fails here, which is how the game's own code is
        // held to the rule.
        Assert.All(findings.Problems, problem => Assert.StartsWith("Code > Probe.cs:", problem));
        // The pattern takes the text after the first quote up to the next quote or brace, so a key
        // with a hole is cut to "CurrencyIkon_", while the string.Format key is expected with a
        // star. Ordinal order puts "CurrencyIkon_" before "Currency_Icon_SC", as 'I' is 73 and '_'
        // is 95. "Not_A_Key_At_All" is missing on purpose: text assigned to a label is not a
        // lookup.
        Assert.Equal(
            [
                "CurrencyIcon_Sc",
                "CurrencyIkon_",
                "Currency_Icon_SC",
                "Generic_Clam",
                "Nope_Nothing",
                "PlayerDictionary",
                "Shop_Failure_Reason_UserCanceled",
                "Tap_Opn",
                "Tutorial_Tsk_Title_*",
            ],
            findings
                .Problems.Select(problem => Regex.Match(problem, "\"([^\"{]*)").Groups[1].Value)
                .Distinct()
                .Order(StringComparer.Ordinal)
        );
    }
}
