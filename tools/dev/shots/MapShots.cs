using DIRida;

namespace Keep.Dev;

/// <summary>The map with its tab bar, and the dialogs that lie over it.</summary>
public sealed class MapShots : IShotSource
{
    public IEnumerable<Shot> Shots =>
        [
            new("form-10007", game => game.PlayToMap(level: 9)),
            new("form-10007-first", game => game.PlayToMap(level: 2)),
            new("form-10007-last", game => game.PlayToMap(level: 40)),
        ];
}
