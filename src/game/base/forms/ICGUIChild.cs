namespace DIRida;

/// <summary>A part of a form, anywhere below it and active or not, that follows the form's life.</summary>
public interface ICGUIChild
{
    void OnInit() { }

    void OnOpen() { }

    void OnUpdate(float elapseSeconds, float realElapseSeconds) { }

    void OnClose() { }
}
