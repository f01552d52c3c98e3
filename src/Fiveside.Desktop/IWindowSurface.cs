namespace Fiveside.Desktop;

/// <summary>A way of getting the stage's picture into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    void Present(Stage stage, int width, int height);
}
