namespace Fiveside.Engine.Skeletons;

/// <summary>What one skeleton wears in a slot. Clips never change it; they only choose a variant of the attachment.</summary>
public sealed class DressedSlot
{
    private readonly Dictionary<string, Sprite?> m_Pictures = [];

    internal DressedSlot(Slot slot)
    {
        Slot = slot;
        Reset();
    }

    public Slot Slot { get; }

    /// <summary>Null when the slot is empty.</summary>
    public string? Attachment { get; private set; }

    /// <summary>Stands in for the drawing's reds; its alpha fades the whole slot.</summary>
    public Color Tint { get; private set; }

    /// <summary>Stands in for the drawing's greens.</summary>
    public Color SecondTint { get; private set; }

    /// <summary>The variant asked for by the pose last worked out; empty for the plain attachment.</summary>
    public string Variant { get; internal set; } = "";

    /// <summary>The variant's picture, or the plain one where the attachment has no such variant.</summary>
    public Sprite? Picture
    {
        get
        {
            if (Attachment is null)
                return null;
            if (!m_Pictures.TryGetValue(Variant, out var picture))
            {
                var key = Slot.Art + Attachment;
                picture = Sprites.Find($"{key}_{Variant}") ?? Sprites.Find(key);
                m_Pictures[Variant] = picture = picture?.Recoloured(Tint.WithAlpha(1), SecondTint);
            }
            return picture;
        }
    }

    /// <summary>A name that has no picture for this slot empties it.</summary>
    public void Attach(string? name)
    {
        Attachment = !string.IsNullOrEmpty(name) && Sprites.Exists(Slot.Art + name) ? name : null;
        m_Pictures.Clear();
    }

    public void Paint(Color tint, Color? second = null)
    {
        (Tint, SecondTint) = (tint, (second ?? tint).WithAlpha(1));
        m_Pictures.Clear();
    }

    public void Reset()
    {
        Attach(Slot.Attachment);
        Paint(Color.White);
    }
}
