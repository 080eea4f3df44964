namespace Keep.Engine;

// An event goes to the nearest object, from the graphic that was hit upward, with a running component that handles it.

/// <summary>The pointer was pressed here.</summary>
public interface IPointerDown
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>The press that began here is over: released anywhere, cancelled, or turned into another object's drag.</summary>
public interface IPointerUp
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>The pointer was pressed and released here, without a drag between.</summary>
public interface IPointerClick
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>The pointer has come over this object or anything below it.</summary>
public interface IPointerEnter
{
    void OnPointerEnter(PointerEvent pointer);
}

/// <summary>The pointer has left this object and everything below it.</summary>
public interface IPointerExit
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>The pointer moves while it is held. The object that takes the drag also hears its beginning and end.</summary>
public interface IDrag
{
    /// <summary>Whether the drag begins with the first move, and not only once the press is clearly no click.</summary>
    bool DragsAtOnce => false;

    /// <summary>Whether to take a drag that sets out in a direction, or leave it to an object above that wants it.</summary>
    bool WantsDrag(Vector2 direction) => true;

    void OnDrag(PointerEvent pointer);
}

/// <summary>The drag that this object takes has begun.</summary>
public interface IDragBegin
{
    void OnDragBegin(PointerEvent pointer);
}

/// <summary>The drag that this object took is over.</summary>
public interface IDragEnd
{
    void OnDragEnd(PointerEvent pointer);
}

/// <summary>The wheel was turned here.</summary>
public interface IWheel
{
    void OnWheel(PointerEvent pointer);
}
