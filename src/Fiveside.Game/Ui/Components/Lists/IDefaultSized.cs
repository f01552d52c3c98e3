namespace Fiveside.Game.Ui.Components.Lists;

/// <summary>A datum of a list whose elements differ in size, and whose element first comes at another size.</summary>
public interface IDefaultSized : ILayoutSized
{
    /// <summary>Along the list, in canvas units, as the element is first made.</summary>
    float DefaultSize { get; }
}
