namespace DIRida;

/// <summary>The empty form that stays open above the dialogs, and holds what floats over them.</summary>
public sealed class UIFloatForm : CGuiForm;
