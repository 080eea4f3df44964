namespace DIRida;

/// <summary>A row of pieces beside the ground, lengthened with copies until it covers the level.</summary>
public sealed class ThemeSide : Component
{
    public Transform[] baseRocks = [];

    /// <summary>The length that each base piece covers.</summary>
    public float[] rockLengths = [];

    /// <summary>Half of it is the row's distance from the ground's edge.</summary>
    public float minWidth;

    /// <summary>The left row lies at the high end of x.</summary>
    public bool left;

    public float currentLength;
    public int index;
    public List<Transform> rocks = [];

    public void Init(int length, int width)
    {
        if (rocks.Count == 0)
        {
            rocks.AddRange(baseRocks);
            currentLength += rockLengths.Take(baseRocks.Length).Sum();
            index = rocks.Count - 1;
        }

        while (currentLength < length && rocks.Count > 0)
        {
            int next = ++index % rocks.Count;

            // A piece that covers nothing would be copied for ever.
            if (rockLengths.ElementAtOrDefault(next) <= 0)
                break;
            var place = new Vector3(0, rocks[next].Position.Y, currentLength);
            rocks.Add(rocks[next].Instantiate(place, Quaternion.Identity, Transform));
            currentLength += rockLengths[next];
        }
        Transform.Position = new Vector3((minWidth + width) * (left ? 0.5f : -0.5f), 0, -length * 0.5f);
    }
}
