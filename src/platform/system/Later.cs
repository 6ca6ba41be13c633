namespace Tarrowfell.Platform;

/// <summary>How the local services answer later: by the system scene's frames, so every run goes the same way.</summary>
public sealed class Later : Component
{
    private const float UsualDelay = 0.05f;

    private static Later Host =>
        PerRun.State(static () =>
            GameRun.Current.SystemScene.Root.AddChild(new Node(nameof(Later)).Add(new Later()))
        );

    public static void OnMainThread(Action answer, float seconds = UsualDelay) => Host.After(seconds, answer);

    public static void OnWorkerThread(Action answer, float seconds = UsualDelay) =>
        Host.After(seconds, () => BackgroundWork.Run(answer));

    /// <summary>Sends a plugin's message to a named object of the game.</summary>
    public static void Message(string receiver, string method, string argument) =>
        OnMainThread(() => Scene.Game.SendMessage(receiver, method, argument));

    public static void Routine(IEnumerable<Wait> steps) => Host.StartRoutine(steps);
}
