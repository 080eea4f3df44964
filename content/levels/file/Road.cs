namespace Keep.Content;

/// <summary>A stretch of road in a level file: a line along the grid, with one cell of road on either side of it.</summary>
public sealed record Road(int Line, Vector2[] Points)
{
    public Vector2 Start => Points[0];
    public Vector2 End => Points[^1];
    public Vector2 Setout => (Points[1] - Start).Normalized();
    public Vector2 Arrival => (End - Points[^2]).Normalized();
    public float Length => Legs.Sum(leg => Vector2.Distance(leg.From, leg.To));

    public IEnumerable<(Vector2 From, Vector2 To)> Legs => Points.Zip(Points.Skip(1));

    /// <summary>The ground that each leg covers.</summary>
    public IEnumerable<Rect> Areas =>
        Legs.Select(leg =>
            Rect.Between(Vector2.Min(leg.From, leg.To) - Vector2.One, Vector2.Max(leg.From, leg.To) + Vector2.One)
        );
}
