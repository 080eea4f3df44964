namespace Keep.Dev;

/// <summary>Whom the monkey plays as.</summary>
public enum MonkeyProfile
{
    /// <summary>A new player on a first start.</summary>
    Fresh,

    /// <summary>A player who owns plenty of everything and has every level open.</summary>
    Rich,
}
