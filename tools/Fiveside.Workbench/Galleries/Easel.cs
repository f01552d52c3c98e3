namespace Fiveside.Workbench.Galleries;

/// <summary>A blank screen of the running game, on which parts of screens can be loaded with their controllers.</summary>
public sealed class Easel
{
    private readonly GameSession m_Game;
    private readonly SampleController m_Screen;

    public Easel(GameSession game, Color backdrop)
    {
        m_Game = game;
        m_Screen = game.Open(new SampleController());
        Board = game.Stage.Root.Find<SampleView>()!.Node.Add(Box(Solid(backdrop)));
    }

    public Node Board { get; }

    /// <summary>Loads a part centred on a point, counted from the middle of the screen.</summary>
    public TView Load<TView>(SubController<TView> part, float x = 0, float y = 0, float width = 0)
        where TView : SubView
    {
        m_Game.Stage.Run(() => m_Screen.LoadDataViewSubController(part, Board.Add(Point(x, y).Wide(width))));
        return part.View;
    }
}
