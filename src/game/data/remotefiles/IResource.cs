namespace DIRida;

/// <summary>Whatever the <see cref="ImageLoader"/> fetches.</summary>
public interface IResource;
