namespace DIRida;

/// <summary>Copies of a template under one parent, shown and hidden to match a count and never destroyed.</summary>
public sealed class SlotList<T>
    where T : Component
{
    private readonly List<T> slots = [];
    private T? slotTemplate;
    private Transform? parent;

    public int Count { get; private set; }

    /// <summary>Adopts the slots that the parent has already, the template too if it is one of them.</summary>
    public void Init(T template, Transform slotParent, bool hideTemplate = true)
    {
        slotTemplate = template;
        parent = slotParent;
        if (hideTemplate)
            template.SceneObject.Active = false;

        slots.Clear();
        foreach (Transform child in slotParent.Children)
        {
            if (child.Get<T>() is { } slot)
                slots.Add(slot);
        }
    }

    /// <summary>A negative count shows none.</summary>
    public void SetCount(int count)
    {
        count = Math.Max(0, count);
        while (slots.Count < count)
        {
            T template = slotTemplate ?? throw new InvalidOperationException("The slot list has no template yet.");
            slots.Add(template.Instantiate(Vector3.Zero, Quaternion.Identity, parent));
        }
        for (int i = 0; i < slots.Count; i++)
            slots[i].SceneObject.Active = i < count;
        Count = count;
    }

    public T? GetSlot(int index) => index >= 0 && index < slots.Count ? slots[index] : null;

    public int GetSlotIndex(T slot) => slots.IndexOf(slot);
}
