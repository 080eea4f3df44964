namespace DIRida;

/// <summary>Which of the units in reach a range query keeps. As a struct it costs the query no call through a delegate.</summary>
public interface IUnitFilter
{
    bool Keeps(Unit unit);
}
