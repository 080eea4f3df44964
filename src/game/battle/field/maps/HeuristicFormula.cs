namespace DIRida;

/// <summary>How a <see cref="PathFinder"/> guesses the distance that is left.</summary>
public enum HeuristicFormula
{
    Manhattan = 1,
    MaxDXDY = 2,
    DiagonalShortCut = 3,
    Euclidean = 4,
    EuclideanNoSQR = 5,
    Custom1 = 6,
}
