namespace Tavrel;

/// <summary>A scene singleton that is told of the end of the run.</summary>
public interface IDeinitable
{
    void OnDeinit();
}
