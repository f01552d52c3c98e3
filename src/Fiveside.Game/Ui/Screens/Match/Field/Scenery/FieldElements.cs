namespace Fiveside.Game.Ui.Screens.Match.Field.Scenery;

/// <summary>The copies of one repeating tile. It makes more as they are needed, and keeps them all.</summary>
public sealed class FieldElements(Func<IElement> make) : Widget
{
    public Node Take(int index)
    {
        while (Node.Children.Count <= index)
            Node.Add(make());
        Node.Children[index].Active = true;
        return Node.Children[index];
    }

    public void HideFrom(int index)
    {
        for (var i = index; i < Node.Children.Count; i++)
            Node.Children[i].Active = false;
    }
}
