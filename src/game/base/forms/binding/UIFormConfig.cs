namespace DIRida;

/// <summary>Lists, on a form's root, the objects that the form finds and hears of by key.</summary>
public sealed class UIFormConfig : Component
{
    public List<UIBindObject> bindObjectList = [];

    /// <summary>The form that hears of the objects, if it is not the one beside this component.</summary>
    public CGuiForm? mOwnerUIHandler;

    [NotCopied]
    private readonly Dictionary<string, UIBindObject> comBindObjectHash = [];

    public void Init()
    {
        CGuiForm form = GetUIHandler();
        foreach (UIBindObject binding in bindObjectList.OfType<UIBindObject>())
        {
            if (!binding.obj.IsAlive())
            {
                Log.Error($" {form.Name}/{binding.tag}对象为空");
                continue;
            }
            if (!comBindObjectHash.TryAdd(binding.tag, binding))
                Log.Error($" {form.Name}/{binding.tag} 有重复key ");
            form.RegisterObjectEvent(binding.tag, binding.obj);
        }
    }

    public CGuiForm GetUIHandler() => mOwnerUIHandler.IfAlive() ?? Require<CGuiForm>();

    public UIBindObject? GetBindEntityByTag(string key) => comBindObjectHash.GetValueOrDefault(key);
}
