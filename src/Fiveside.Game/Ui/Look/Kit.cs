namespace Fiveside.Game.Ui.Look;

/// <summary>The ready-made pieces that screens are put together from. Texts are given by key.</summary>
public static partial class Kit
{
    /// <summary>A translated text that follows the language.</summary>
    public static Label Label(string key, TextStyle style) => Text(key.Translate(), style).With(new LocalizedText(key));

    public static Label Heading(string key) => Label(key, Styles.Heading);

    public static Label Body(string key) => Label(key, Styles.Body);

    public static Label Caption(string key) => Label(key, Styles.Caption);

    /// <summary>A large number, to be set from code.</summary>
    public static Label Figure() => Text("", Styles.Figure);

    public static KitButton Button(Tone tone, string key) => Button(tone, Label(key, Styles.Button)).Named(key);

    /// <summary>A button with anything on it, in a row.</summary>
    public static KitButton Button(Tone tone, params IElement?[] content) => new(tone, content);

    /// <summary>An icon on a square face of that size, over its lip.</summary>
    public static KitButton IconButton(Tone tone, string icon, float size = 104) =>
        Button(tone, Picture(icon, size * 0.56f))
            .Padded(new Insets(Bottom: Space.KeyLip))
            .Sized(size, size + Space.KeyLip)
            .Named(icon);

    public static KitButton CloseButton() =>
        IconButton(Tone.Close, "Icon_Close").Named("Close").Sounding(KeySounds.Tap_Close);

    /// <summary>Changes the click of a button; null silences it.</summary>
    public static T Sounding<T>(this T button, string? sound)
        where T : Button => button.Also(b => b.Node.Get<PressFeedback>()!.Sound = sound);

    /// <summary>The root of a popup: a titled sheet with a close button, over a dimmed screen.</summary>
    public static PopupFrame Popup(string titleKey, params IElement?[] content) =>
        new(Label(titleKey, Styles.Title), content);

    /// <summary>A popup whose title is set from code.</summary>
    public static PopupFrame Popup(Label title, params IElement?[] content) => new(title, content);

    /// <summary>The root of a screen that fades in and out over those behind, and blocks them.</summary>
    public static ScreenFrame Screen(params IElement?[] content) => new(content);

    /// <summary>A night sky with slow rays, covering its parent.</summary>
    public static Node Backdrop(Color? light = null) =>
        Box(
            new Panel { Color = Palette.Navy, BottomColor = Palette.Night }.Fill(),
            Rays((light ?? Palette.Violet).WithAlpha(0.3f), 2300)
        );

    /// <summary>A celebration's sky, from indigo at the top down to night, covering its parent.</summary>
    public static Panel Sky() => new Panel { Color = Palette.Indigo, BottomColor = Palette.Night }.Fill();

    /// <summary>The middle of a celebration, that far above the middle of the screen: its rays, glows and figures.</summary>
    public static Node Stage(float height, params IEnumerable<IElement> parts) =>
        Point().On(Anchor.Center, 0, height).Holding(parts);

    /// <summary>Makes anything a button that sinks and clicks, such as a card or a tile.</summary>
    public static Button Pressable(IElement looks)
    {
        var button = new Button();
        looks.With(button, new PressFeedback(button));
        return button;
    }

    /// <summary>An icon with a text beside it.</summary>
    public static StackLayout Amount(IElement icon, Label text) => Row(gap: Space.Tiny, icon, text);

    /// <summary>A caption over a value, beside an icon, on a well.</summary>
    public static StackLayout Stat(string icon, string captionKey, IElement value) =>
        Row(gap: Space.Small, Picture(icon, 88), Column(Caption(captionKey), value).Aligned(Anchor.Left).Grow())
            .Padded(Space.Medium, Space.Small)
            .With(Plates.Well());

    /// <summary>A few words on a coloured pill.</summary>
    public static OverlayLayout Chip(Color color, IElement content) =>
        Layers(content).Padded(Space.Medium, Space.Tiny).With(Plates.Pill(color)).PassThrough();

    /// <summary>A title on a tapered banner.</summary>
    public static OverlayLayout Banner(Label title, Color? color = null) =>
        Layers(title)
            .Padded(Space.Huge, Space.Small)
            .AtLeast(560, 132)
            .AtMost(720)
            .With(Plates.Banner(color ?? Palette.Violet.Darker(0.15f)));

    /// <summary>Slowly turning rays, for behind whatever is precious.</summary>
    public static Image Rays(Color color, float size) =>
        Picture(new RayFan(), "Fx_Rays", size)
            .Tinted(color)
            .On(Anchor.Center)
            .Playing(rays => Clip(24).Spin(rays).Loop());

    public static Image Glow(Color color, float size) => Picture("Fx_Glow", size).Tinted(color).On(Anchor.Center);

    /// <summary>Something shown off: on a glow and turning rays, gently floating.</summary>
    public static Node Showcase(IElement prize, Color light, float size) =>
        Box(
                Rays(light, size * 1.5f),
                Glow(light.Lighter(0.6f), size * 1.2f),
                Box(prize).Playing(holder => Clip(2.4f).Bob(holder, 0, 12).Loop())
            )
            .Sized(size);

    /// <summary>Stars twinkling over its parent.</summary>
    public static ParticleEmitter Sparkles(float rate = 4) =>
        new ParticleEmitter
        {
            Sprite = Sprites.Get("Fx_Sparkle"),
            Colors = [Color.White, Palette.Lemon],
            Rate = rate,
            Loops = true,
            Speed = (0, 20),
            Size = (28, 60),
            SizeOverLife = new((0, 0), (0.4f, 1), (1, 0)),
        }
            .Fill()
            .Floating();

    /// <summary>One shower of confetti each time it is shown.</summary>
    public static ParticleEmitter Confetti() =>
        new ParticleEmitter
        {
            Sprite = Sprites.Get("Fx_Confetti"),
            Colors = [Palette.Gold, Palette.Pink, Palette.Cyan, Palette.Green, Color.White],
            Bursts = [new(24, Cycles: 3, Interval: 0.08f)],
            Direction = (30, 150),
            Speed = (700, 2200),
            Gravity = 1500,
            Drag = 2,
            Lifetime = (1.4f, 2.4f),
            Size = (24, 40),
            Spin = (-500, 500),
        }.On(Anchor.Center);
}
