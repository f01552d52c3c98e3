namespace Fiveside.Game.Ui.Screens.Match.Field.Scenery;

/// <summary>The copies of one repeating tile. It makes more as they are needed, and keeps them all.</summary>
public sealed class FieldElements(Func<IElement> make) : Widget
{
    public Node Take(int index)
    {
        while (Node.Children.Count <= index)
            DuplicateFieldElement();
        Node.Children[index].Active = true;
        return Node.Children[index];
    }

    /// <summary>One more copy at the end, hidden until it is placed.</summary>
    public void DuplicateFieldElement() => Node.Add(make()).Node.Active = false;

    public void HideFrom(int index)
    {
        for (var i = index; i < Node.Children.Count; i++)
            Node.Children[i].Active = false;
    }
}
