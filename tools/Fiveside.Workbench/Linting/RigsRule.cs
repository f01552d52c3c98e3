/*
 * Checks that the animation rigs, the names that code uses for them and the player looks in the
 * configuration agree. CheckRig compares each rig with its tables of clip and event constants,
 * read by reflection. Groups, templates and team kits then all lead to CheckAttachment, which asks
 * whether some slot of the footballer has a picture for the part. The strings in s_Parts tie field
 * names to picture prefixes, so they must change together with those fields.
 */
using static Fiveside.Game.Ui.Figures.Names.SpineSoccerPlayerAnimations;
using static Fiveside.Game.Ui.Figures.Names.SpineSoccerPlayerEvents;

namespace Fiveside.Workbench.Linting;

/// <summary>The rigs have every clip and event that code names, and a picture for every part that the configuration names.</summary>
public sealed class RigsRule : LintRule
{
    /// <summary>The match waits for each of these.</summary>
    private static readonly (string Clip, string Event)[] s_Awaited =
    [
        (MATCH_ShootReprise01, Trigger_BallShoot),
        (MATCH_Shoot, Trigger_BallShoot),
        (MATCH_ShootPassing, Trigger_BallShoot),
        (MATCH_ShootPassing_Anticipation, Trigger_PassingShoot_END),
        (GOAL_ThrowBack, Trigger_BallRelance),
        (GOAL_ThrowBack, Trigger_Relance_END),
        (MATCH_Dribble01, Trigger_Esquive_END),
        (MATCH_DribbleUp, Trigger_Esquive_END),
        (MATCH_DribbleDown, Trigger_Esquive_END),
    ];

    /// <summary>The field that groups and templates both have for a part, and whether 0, for none, is allowed.</summary>
    private static readonly (string Field, string Prefix, bool Optional)[] s_Parts =
    [
        ("m_EyeType", "Eye", false),
        ("m_Eyebrows", "Eyebrow", false),
        ("m_NoseType", "Nose", false),
        ("m_MouthType", "Mouth", false),
        ("m_EarType", "Ear", false),
        ("m_Haircut", "Haircut", true),
        ("m_Beard", "Beard", true),
        ("m_Earrings", "Earing", true),
        ("m_LeftArmTattoo", "Tattoo", true),
        ("m_RightArmTattoo", "Tattoo", true),
        ("m_LeftWristBand", "Wristband", true),
        ("m_RightWristBand", "Wristband", true),
    ];

    public override void Check(Lint lint)
    {
        CheckRig(
            lint.At("footballer"),
            FootballerRig.Rig,
            typeof(SpineSoccerPlayerAnimations),
            typeof(SpineSoccerPlayerEvents)
        );
        CheckRig(lint.At("ball"), BallRig.Rig, typeof(SpineSoccerBallAnimations), typeof(SpineSoccerBallEvents));
        CheckRig(
            lint.At("screen"),
            ScreenFxRig.Rig,
            typeof(SpineSoccerScreenFxAnimations),
            typeof(SpineSoccerScreenFxTriggers)
        );
        // An event that exists on another clip isn't enough here: it must be raised by the very
        // clip the match waits on. The clip is looked up inside the row, so a lookup that throws
        // becomes that row's problem.
        lint.Rows(
            s_Awaited,
            (row, awaited) => row.In(awaited.Event, EventsOf(FootballerRig.Rig.Clips[awaited.Clip])),
            awaited => awaited.Clip
        );

        var generation = new PlayerGenerationCH().Data;
        lint.Rows(generation.m_EthnicGroup, CheckGroup, group => group.m_Name);
        lint.Rows(generation.m_PlayerTemplate, CheckTemplate, template => template.m_Name);
        var clubs = new ClubCH().Data;
        // Union drops duplicates, so a kit used both by the jersey list and by generated clubs is
        // checked once.
        foreach (
            var kit in clubs.m_ClubJerseyAppearance.m_TeamKitKeys.Union(
                clubs.m_AIClubGenerationColors.Select(set => set.m_TeamKitId)
            )
        )
            CheckAttachment(lint, kit);
    }

    /// <summary>
    /// Works in one direction: each constant must exist in the rig, while clips and events that no
    /// constant names are let through.
    /// </summary>
    private static void CheckRig(Lint lint, Rig rig, Type clips, Type events)
    {
        // None and the empty name stand for no clip, so the rig needn't have them.
        foreach (var name in Constants(clips).Except([None, ""]))
            lint.In(name, rig.Clips.Keys);
        // An event passes when at least one clip of the rig raises it.
        foreach (var name in Constants(events))
            lint.In(name, rig.Clips.Values.SelectMany(EventsOf));
        // Slots with no attachment show nothing at first and need no picture. For the others the
        // sprite key is the slot's Art followed directly by the attachment name.
        foreach (var slot in rig.Slots.Where(slot => slot.Attachment is not null))
            lint.Sprite(slot.Art + slot.Attachment);
    }

    private static void CheckGroup(Lint lint, EthnicGroupSubCHData group)
    {
        foreach (var (field, key, optional) in s_Parts)
        {
            // A group holds a list of candidates for each part, where a template holds one id, so
            // each candidate is checked.
            foreach (var candidate in Read<List<AssetPortrait>>(group, field))
                CheckPart(lint, key, candidate.m_Id, optional);
        }
    }

    private static void CheckTemplate(Lint lint, PlayerTemplateSubCHData template)
    {
        foreach (var (field, key, optional) in s_Parts)
            CheckPart(lint, key, Read<int>(template, field), optional);
    }

    private static void CheckPart(Lint lint, string prefix, int id, bool optional)
    {
        // Id 0 is skipped only for optional parts: a Beard of 0 passes unchecked, but an Eye of 0
        // looks for "Eye_000". Ids are padded to three digits, so Eye 7 becomes "Eye_007", and the
        // invariant culture keeps the name the same on every machine.
        if (id != 0 || !optional)
            CheckAttachment(lint, FormattableString.Invariant($"{prefix}_{id:000}"));
    }

    /// <summary>
    /// One matching slot is enough, as a part name doesn't say which slot wears it.
    /// </summary>
    private static void CheckAttachment(Lint lint, string name) =>
        lint.That(FootballerRig.Rig.Slots.Any(slot => Sprites.Exists(slot.Art + name)), $"no slot can wear \"{name}\"");

    /// <summary>
    /// Finds a public field by name and casts its value to T. A misspelt name or a different type
    /// throws, and Rows reports that under the group or template being read.
    /// </summary>
    private static T Read<T>(object row, string field) => (T)row.GetType().GetField(field)!.GetValue(row)!;

    /// <summary>
    /// GetRawConstantValue works on const fields only, so the name tables must hold nothing but
    /// public string constants.
    /// </summary>
    private static IEnumerable<string> Constants(Type table) =>
        table.GetFields().Select(field => (string)field.GetRawConstantValue()!);

    private static IEnumerable<string> EventsOf(RigClip clip) => clip.Events.Select(raised => raised.Name);
}
