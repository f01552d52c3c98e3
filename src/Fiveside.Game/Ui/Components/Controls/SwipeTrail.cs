/*
 * Follows the pointer with a streak and sparks, both decided afresh in each update. The streak
 * waits until a touch has lasted half a second, while the sparks need a drag and no wait. A change
 * between held and released is noticed by comparing with the last frame, and a new touch starts
 * the task that clears leftovers.
 */
namespace Fiveside.Game.Ui.Components.Controls;

/// <summary>The sparks and the streak that follow a finger held on the screen.</summary>
public sealed class SwipeTrail : Widget
{
    private const float TimeTouchBeforeActivation = 0.5f;

    private readonly Trail m_TrailRenderer = new()
    {
        Color = Palette.Lemon.WithAlpha(0.8f),
        Width = 30,
        Emitting = false,
    };
    private readonly ParticleEmitter m_ParticleSystem = new()
    {
        Sprite = Sprites.Get("Fx_Sparkle"),
        Colors = [Color.White, Palette.Lemon],
        Rate = 36,
        Loops = true,
        PlayOnEnable = false,
        Lifetime = (0.25f, 0.5f),
        Speed = (30, 160),
        Size = (24, 52),
    };
    private float m_TimeTouch;
    private bool m_IsSwipping;

    public bool EmittingTrail
    {
        get => m_TrailRenderer.Emitting;
        set
        {
            // The streak is cleared only when going from off to on. The setter runs every frame,
            // so clearing on each true would wipe the streak while it is being drawn.
            if (value && !EmittingTrail)
                m_TrailRenderer.Clear();
            m_TrailRenderer.Emitting = value;
        }
    }

    public bool EmittingParticles
    {
        set
        {
            // Play is skipped while already emitting, because this too is set every frame.
            if (!value)
                m_ParticleSystem.Stop();
            else if (!m_ParticleSystem.IsEmitting)
                m_ParticleSystem.Play();
        }
    }

    protected override Node Compose() =>
        Point().With(m_TrailRenderer, m_ParticleSystem, new Canvas(GenericGlobals.TopLayer));

    protected override void OnUpdate()
    {
        if (Pointer.IsHeld != m_IsSwipping)
        {
            m_IsSwipping = Pointer.IsHeld;
            if (m_IsSwipping)
                StartTask(ClearDelay());
        }
        m_TimeTouch = Pointer.IsHeld ? m_TimeTouch + Time.Delta : 0;
        // The node moves before emission is switched on below, so the streak starts under the
        // finger and not where the last touch ended. After release it stays put.
        if (Pointer.IsHeld)
            Node.ScreenPosition = Pointer.Position;
        EmittingTrail = m_TimeTouch >= TimeTouchBeforeActivation;
        EmittingParticles = Pointer.IsHeld && Pointer.HasDragged;
    }

    /// <summary>A new touch starts clean: nothing is drawn from where the last one left off.</summary>
    private IEnumerator ClearDelay()
    {
        m_ParticleSystem.Stop();
        m_TrailRenderer.Clear();
        yield return null;
        m_ParticleSystem.Clear();
    }
}
