namespace Tarrowfell.Desktop;

/// <summary>What a window does as the game ends, each at its place in the <see cref="QuitSequence"/>.</summary>
public interface IClosingWindow
{
    /// <summary>Writes down where the window is, for the next start.</summary>
    void KeepPlace();

    /// <summary>Puts up the frame held back, and waits until the driver has drawn all that it was given.</summary>
    void FinishDrawing();

    /// <summary>Takes down the window and the driver with it.</summary>
    void TakeDown();
}
