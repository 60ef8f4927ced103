namespace Tavrel;

/// <summary>A frame of tabs whose pages lie over it, as the profile and the tasks have.</summary>
public interface IPlayerTabs
{
    void GoBack();

    void ProcessNewState(TabState newValue);
}
