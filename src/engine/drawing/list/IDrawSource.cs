namespace Keep.Engine;

/// <summary>Something that cameras can see. It is listed with the world's <see cref="DrawSystem"/> while it runs.</summary>
internal interface IDrawSource
{
    /// <summary>Called for each camera; the source adds itself if the pass <see cref="DrawPass.Sees"/> its layer.</summary>
    void Submit(DrawPass pass);
}
