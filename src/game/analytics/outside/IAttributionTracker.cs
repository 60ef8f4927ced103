namespace Tavrel;

/// <summary>An install-attribution tracker: it counts events, and may say later through which link the game came.</summary>
public interface IAttributionTracker
{
    void Create(string sdkKey);

    void SetDebugMode(bool isOn);

    /// <summary>Is told the deep link of an attribution, whenever the tracker learns of one.</summary>
    void SetAttributionListener(Action<string> onAttribution);

    void Initialize();

    void SetCustomUserId(string userId);

    void TrackEvent(string name, IReadOnlyDictionary<string, string>? parameters);
}
