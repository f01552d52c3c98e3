/*
 * Drives a stone's look through two animator flags, both written by the IsUnlocked setter. The
 * stone starts hidden, and the gold light inside it pops in only when the value is true.
 */
namespace Fiveside.Game.Ui.Components.Progress;

/// <summary>A stepping stone of the path between two levels, which lights up once it has been walked.</summary>
public sealed class PathComponent(float size = 34) : Widget
{
    private const string IsInitializedKey = "IsInitialize";
    private const string IsUnlockedKey = "IsUnlocked";

    private readonly Panel m_Stone = Plates.Pill(Palette.Cloud).Fill().Hidden();
    private readonly Panel m_Light = Plates.Pill(Palette.Gold).Shaded(Palette.Gold).Fill(-3);

    public bool IsUnlocked
    {
        get;
        set
        {
            Animator.SetBool(IsUnlockedKey, field = value);
            // Raised whatever the value, so assigning false is what makes an unlit stone appear; a
            // stone never assigned stays hidden.
            Animator.SetBool(IsInitializedKey, true);
        }
    }

    protected override Node Compose() => Box(m_Stone.Holding(m_Light)).Sized(size, size * 0.82f).PassThrough();

    protected override Animator Animate() =>
        new(Flag(IsInitializedKey, Show(m_Stone)), Flag(IsUnlockedKey, Clip(0.25f).PopIn(m_Light)));
}
