namespace Keep.Dev;

/// <summary>The shots of one topic. Every class that implements it is found by the "shots" command.</summary>
public interface IShotSource
{
    IEnumerable<Shot> Shots { get; }

    /// <summary>Its shots are taken only when named, not among all.</summary>
    bool IsOnRequest => false;
}
