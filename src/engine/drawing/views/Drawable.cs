namespace Keep.Engine;

/// <summary>The base of the components that draw something in a scene.</summary>
public abstract class Drawable : Component, IDrawSource
{
    /// <summary>Among blended things and canvases, a higher order is drawn later, whatever the distance.</summary>
    public int SortingOrder { get; set; }

    void IDrawSource.Submit(DrawPass pass)
    {
        if (pass.Sees(SceneObject.Layer))
            Submit(pass);
    }

    protected override void OnEnable() => World.Current.Drawing.Add(this);

    protected override void OnDisable() => World.Current.Drawing.Remove(this);

    protected abstract void Submit(DrawPass pass);
}
