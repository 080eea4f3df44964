namespace Keep.Engine;

/// <summary>
/// The running colliders, in a grid of their own for each layer and kind, so that a ray at the ground never pays for
/// the crowd that walks on it.
/// </summary>
internal sealed class ColliderSet
{
    private readonly Grids m_Solids = new();
    private readonly Grids m_Triggers = new();
    private long m_LastSerial;

    public ColliderSet() => Contacts = new ContactTracker(this);

    public ContactTracker Contacts { get; }

    public void Add(Collider collider)
    {
        collider.Serial = ++m_LastSerial;
        File(collider);
        if (collider.IsTrigger)
            Contacts.Watch(collider);
    }

    public void Remove(Collider collider)
    {
        collider.Serial = 0;
        collider.Listing.Grid?.Remove(collider);
    }

    public void ChangeLayer(Collider collider)
    {
        collider.Listing.Grid?.Remove(collider);
        File(collider);
    }

    /// <summary>Refills a list with the colliders whose bounds overlap a box, in the order they were switched on.</summary>
    public void Gather(Bounds box, LayerMask layers, bool includeTriggers, List<Collider> into)
    {
        into.Clear();
        m_Solids.Gather(box, layers, into);
        if (includeTriggers)
            m_Triggers.Gather(box, layers, into);
        into.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
    }

    /// <summary>
    /// Refills a list with the bounds of the solid colliders on some layers, if there are no more than so many of them.
    /// </summary>
    public bool GatherFewSolidBounds(LayerMask layers, int most, List<Bounds> into)
    {
        into.Clear();
        if (m_Solids.Count(layers) > most)
            return false;
        m_Solids.GatherBounds(layers, into);
        return true;
    }

    private void File(Collider collider) => (collider.IsTrigger ? m_Triggers : m_Solids).Add(collider);

    private sealed class Grids
    {
        private readonly ColliderGrid[] m_ByLayer = new ColliderGrid[32];
        private LayerMask m_Used;

        public void Add(Collider collider)
        {
            int layer = collider.SceneObject.Layer;
            if (!m_Used.Has(layer))
                m_ByLayer[layer] = new ColliderGrid();
            m_Used |= LayerMask.Of(layer);
            m_ByLayer[layer].Add(collider);
        }

        public int Count(LayerMask layers)
        {
            int count = 0;
            for (int left = layers.Bits & m_Used.Bits; left != 0; left &= left - 1)
                count += m_ByLayer[BitOperations.TrailingZeroCount(left)].Count;
            return count;
        }

        public void GatherBounds(LayerMask layers, List<Bounds> into)
        {
            for (int left = layers.Bits & m_Used.Bits; left != 0; left &= left - 1)
                m_ByLayer[BitOperations.TrailingZeroCount(left)].GatherBounds(into);
        }

        public void Gather(Bounds box, LayerMask layers, List<Collider> into)
        {
            for (int left = layers.Bits & m_Used.Bits; left != 0; left &= left - 1)
                m_ByLayer[BitOperations.TrailingZeroCount(left)].Gather(box, into);
        }
    }
}
