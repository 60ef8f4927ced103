namespace Tavrel;

/// <summary>A service that start-up runs once, before the scene's components are started.</summary>
public interface IService
{
    void Run();
}
