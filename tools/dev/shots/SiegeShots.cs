namespace Keep.Dev;

/// <summary>Every kind of creep, tower and shot in one picture.</summary>
public sealed class SiegeShots : IShotSource
{
    public IEnumerable<Shot> Shots => [new("siege", game => new Siege(game).Play(frames: 1100))];
}
