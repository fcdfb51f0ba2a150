namespace Statecraft.ArtGen;

/// <summary>A group of pictures that belong together.</summary>
public interface IPainter
{
    IEnumerable<Picture> Pictures();
}
