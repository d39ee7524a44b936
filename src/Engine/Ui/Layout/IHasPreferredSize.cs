namespace Velmora.Engine;

/// <summary>A component that knows how large its content is.</summary>
public interface IHasPreferredSize
{
    Vector2 PreferredSize { get; }
}
