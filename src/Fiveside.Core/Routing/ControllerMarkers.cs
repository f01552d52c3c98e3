namespace Fiveside.Core.Routing;

/// <summary>The screen does not open while one of exactly this class is open or loading.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class OpenOnceAttribute : Attribute;

/// <summary>Says that several may be open together, which is so for any screen without <see cref="OpenOnceAttribute"/>.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class OpenMultipleAttribute : Attribute;

/// <summary>The screen stays open through scene changes.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class DontCloseOnSceneChangeAttribute : Attribute;
