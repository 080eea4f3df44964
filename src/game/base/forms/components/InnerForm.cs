namespace DIRida;

/// <summary>The root of a piece that several forms share as an asset of its own. It follows its form's life.</summary>
public class InnerForm : Component
{
    public int AssetId { get; set; }

    public virtual void OnInit(object? userData) { }

    public virtual void OnOpen(object? userData) { }

    public virtual void OnClose(object? userData) { }

    public virtual void OnRecycle() { }
}
