namespace Keep.Framework;

/// <summary>One layer of forms and their parent. It is named after its object, below the framework's root.</summary>
public class FormGroup : Component
{
    [NotCopied]
    private readonly List<FormLogic> m_Forms = [];

    [NotCopied]
    private int m_Changes;

    public string Name => SceneObject.Name;

    /// <summary>A group of greater depth is drawn in front.</summary>
    public int Depth { get; init; }

    /// <summary>The open forms, front first.</summary>
    public IReadOnlyList<FormLogic> Forms => m_Forms;

    public FormLogic? FindForm(string assetName) => m_Forms.Find(form => form.AssetName == assetName);

    /// <summary>Called with the <see cref="Depth"/> when the form manager takes the group on.</summary>
    public virtual void SetDepth(int depth) { }

    internal void PutInFront(FormLogic form)
    {
        Drop(form);
        m_Forms.Insert(0, form);
        form.Transform.MoveToLast();
    }

    internal void Drop(FormLogic form)
    {
        m_Forms.Remove(form);
        m_Changes++;
    }

    /// <summary>Tells each form what has changed about its place.</summary>
    internal void Arrange()
    {
        // A hook that opens or closes a form of this group has arranged it anew by the time that it returns.
        int changes = m_Changes;
        bool paused = false;
        for (int i = 0; i < m_Forms.Count && changes == m_Changes; i++)
        {
            FormLogic form = m_Forms[i];
            int place = m_Forms.Count - i;
            if (form.DepthInGroup != place)
            {
                form.DepthInGroup = place;
                form.Guard(() => form.OnDepthChanged(Depth, place));
            }
            if (changes == m_Changes && form.IsCovered != i > 0)
            {
                form.IsCovered = i > 0;
                form.Guard(form.IsCovered ? form.OnCover : form.OnReveal);
            }
            if (changes == m_Changes && form.IsPaused != paused)
            {
                form.IsPaused = paused;
                form.Guard(paused ? form.OnPause : form.OnResume);
            }
            paused |= form.PausesCovered;
        }
    }
}
