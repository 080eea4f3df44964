namespace DIRida;

/// <summary>Hears of the object that the pointer has entered, left, pressed or let go of.</summary>
public delegate void Callback(SceneObject uiObj);

/// <summary>Passes what the pointer does on its object to callbacks.</summary>
public sealed class UIItemCallback : Component, IPointerEnter, IPointerExit, IPointerDown, IPointerUp
{
    public bool useCustomAudioClip;
    public SoundClip? enterClip;
    public SoundClip? downClip;

    private Callback? downCB;
    private Callback? upCB;
    private Callback? enterCB;
    private Callback? exitCB;

    private SceneObject thisObj => SceneObject;

    public void SetDownCallback(Callback? callback) => downCB = callback;

    public void SetUpCallback(Callback? callback) => upCB = callback;

    public void SetEnterCallback(Callback? callback) => enterCB = callback;

    public void SetExitCallback(Callback? callback) => exitCB = callback;

    /// <summary>The clips are only kept: a button's sound is its <see cref="ClickSound"/>.</summary>
    public void SetSound(SoundClip? enterClip, SoundClip? downClip) =>
        (useCustomAudioClip, this.enterClip, this.downClip) = (true, enterClip, downClip);

    public void DisableSound(bool hover, bool press) =>
        (enterClip, downClip) = (hover ? null : enterClip, press ? null : downClip);

    public void SetupAudioClip() { }

    public void OnPointerDown(PointerEvent pointer) => downCB?.Invoke(thisObj);

    public void OnPointerUp(PointerEvent pointer) => upCB?.Invoke(thisObj);

    public void OnPointerEnter(PointerEvent pointer) => enterCB?.Invoke(thisObj);

    public void OnPointerExit(PointerEvent pointer) => exitCB?.Invoke(thisObj);
}
