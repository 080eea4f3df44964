namespace Keep.Pack;

/// <summary>One thing that must hold for the content. Every implementation in this project is found and run.</summary>
public interface IContentRule
{
    void Check(ContentCheck content);
}
