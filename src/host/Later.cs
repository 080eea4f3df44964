namespace Keep.Host;

/// <summary>How the stand-ins answer: in the next frame, in order, and never inside the game's call.</summary>
internal static class Later
{
    public static void Run(Action answer) => World.Current.Background.Post(answer);
}
