namespace Fiveside.Game.Ui.Components.Progress;

/// <summary>The dots under a paged view, of which the current page's is lit.</summary>
public sealed class NavigationBullets(int count) : Widget
{
    private const string IsSelectedKey = "IsSelected";

    private readonly Animator[] m_Bullets = [.. Enumerable.Range(0, count).Select(Bullet)];

    /// <summary>A choice made while the bullets are hidden shows when they do.</summary>
    public void SetElement(int i)
    {
        if (i < 0 || i >= m_Bullets.Length)
        {
            Log.Error("NavigationBullet: invalid index " + i);
            return;
        }
        foreach (var (index, bullet) in m_Bullets.Index())
            bullet.SetBool(IsSelectedKey, index == i);
    }

    protected override Node Compose() => Row(gap: Space.Small, m_Bullets).PassThrough();

    private static Animator Bullet(int index)
    {
        var light = Plates.Pill(Palette.Gold).Fill(-4);
        var animator = new Animator(Flag(IsSelectedKey, Clip(0.2f).PopIn(light)));
        Plates.Pill(Palette.Mist).Sized(28).Holding(light).With(animator);
        animator.SetBool(IsSelectedKey, index == 0);
        return animator;
    }
}
