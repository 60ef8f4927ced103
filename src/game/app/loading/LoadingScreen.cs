using UiData;

namespace Tavrel;

/// <summary>Something to read during a load. Once that is done, a click asks for it to be closed.</summary>
public sealed class LoadingScreen : Behaviour, IClickHandler
{
    public event Action<LoadingScreen>? OnCloseClick;

    public LoadingScreenContext ViewModel => field ??= new(this) { Title = "", Description = "" };

    public void Init(string? title, string? desc, bool isAutoClose)
    {
        ViewModel.IsLoading = true;
        ViewModel.HasDescription = !string.IsNullOrEmpty(title) || !string.IsNullOrEmpty(desc);
        ViewModel.Title = title;
        ViewModel.Description = desc;
        ViewModel.IsAutoClose = isAutoClose;
    }

    public void LoadComplete() => ViewModel.IsLoading = false;

    public void OnClick(PointerEvent pointer)
    {
        if (!ViewModel.IsLoading)
            OnCloseClick?.Invoke(this);
    }

    protected override void OnCreate() => Require<UIRootContext>().SetContext(ViewModel);
}
