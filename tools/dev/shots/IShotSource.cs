namespace Keep.Dev;

/// <summary>The shots of one topic. Every class that implements it is found by the "shots" command.</summary>
public interface IShotSource
{
    IEnumerable<Shot> Shots { get; }
}
