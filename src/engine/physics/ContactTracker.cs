namespace Keep.Engine;

/// <summary>Compares what each trigger touches with the step before, and tells the listeners on both sides.</summary>
internal sealed class ContactTracker(ColliderSet colliders)
{
    private readonly List<Party> m_Triggers = [];
    private readonly List<Collider> m_Near = [];
    private readonly List<Contact> m_Found = [];
    private readonly List<Contact> m_Reported = [];

    // The solids that the triggers of each mask sense, as they stand in this step, when they are few: a trigger plainly
    // apart from all of them (a crowd's, which sense a hero) is passed by before it is placed or its grid is asked.
    private readonly List<Sensed> m_Sensed = [];

    public void Watch(Collider trigger) => m_Triggers.Add(new Party(trigger));

    /// <summary>Finds all contacts before any listener runs, so that what one does shows in the next step only.</summary>
    public void Step()
    {
        Find();
        ReportExits();

        m_Reported.Clear();
        foreach (Contact contact in m_Found)
        {
            if (!contact.Trigger.IsCurrent || !contact.Solid.IsCurrent)
                continue;
            m_Reported.Add(contact);
            if (contact.Continues)
                Tell(contact, static (listener, other) => listener.OnContactStay(other));
            else
                Tell(contact, static (listener, other) => listener.OnContactEnter(other));
        }
    }

    private static void Tell(Contact contact, Action<IContactListener, Collider> message)
    {
        Tell(contact.Trigger.Collider.SceneObject, contact.Solid.Collider, message);
        Tell(contact.Solid.Collider.SceneObject, contact.Trigger.Collider, message);
    }

    private static void Tell(SceneObject side, Collider other, Action<IContactListener, Collider> message)
    {
        for (int i = 0; i < side.Components.Length; i++)
        {
            if (side.Components[i] is not (IContactListener listener and Component { IsRunning: true } component))
                continue;
            try
            {
                component.StartIfRunning();
                message(listener, other);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component.ToString());
            }
        }
    }

    private void Find()
    {
        m_Found.Clear();
        m_Triggers.RemoveAll(static party => !party.IsCurrent);
        foreach (Sensed sensed in m_Sensed)
            sensed.IsKnown = false;
        foreach (Party party in m_Triggers)
        {
            Collider trigger = party.Collider;
            Sensed sensed = SensedBy(trigger.Senses);
            if (sensed.AreFew && trigger.IsFarFromAll(sensed.Bounds))
                continue;
            colliders.Gather(trigger.Bounds, trigger.Senses, includeTriggers: false, m_Near);
            foreach (Collider solid in m_Near)
            {
                if (solid.SceneObject != trigger.SceneObject && trigger.Shape.Overlaps(solid.Shape))
                    m_Found.Add(new Contact(party, new Party(solid)));
            }
        }
    }

    private Sensed SensedBy(LayerMask layers)
    {
        Sensed? sensed = null;
        foreach (Sensed known in m_Sensed)
        {
            if (known.Layers == layers)
                sensed = known;
        }
        if (sensed is null)
            m_Sensed.Add(sensed = new Sensed(layers));
        if (!sensed.IsKnown)
        {
            sensed.AreFew = colliders.GatherFewSolidBounds(layers, Sensed.Few, sensed.Bounds);
            sensed.IsKnown = true;
        }
        return sensed;
    }

    /// <summary>Both lists are in the order of their serials, so one walk pairs them up.</summary>
    private void ReportExits()
    {
        int next = 0;
        foreach (Contact old in m_Reported)
        {
            while (next < m_Found.Count && m_Found[next].Order.CompareTo(old.Order) < 0)
                next++;
            if (next < m_Found.Count && m_Found[next].Order == old.Order)
                m_Found[next] = m_Found[next] with { Continues = true };
            else
                Tell(old, static (listener, other) => listener.OnContactExit(other));
        }
    }

    private sealed class Sensed(LayerMask layers)
    {
        public const int Few = 8;

        public LayerMask Layers { get; } = layers;
        public List<Bounds> Bounds { get; } = [];
        public bool IsKnown { get; set; }
        public bool AreFew { get; set; }
    }

    /// <summary>A collider for as long as it stays switched on; one that returns from a pool is a new party.</summary>
    private readonly struct Party(Collider collider)
    {
        public Collider Collider { get; } = collider;
        public long Serial { get; } = collider.Serial;
        public bool IsCurrent => Collider.Serial == Serial;
    }

    private readonly record struct Contact(Party Trigger, Party Solid, bool Continues = false)
    {
        public (long, long) Order => (Trigger.Serial, Solid.Serial);
    }
}
