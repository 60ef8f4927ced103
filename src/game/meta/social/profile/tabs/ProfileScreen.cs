using KorvoLib.UI;
using UiData;

namespace Tavrel;

/// <summary>The profile page: the player's name, number, flag, bouts and favourites, and the rename and country buttons.</summary>
public sealed class ProfileScreen : Behaviour, IScreen
{
    public const string DefaultWeapon = "foil_05";
    public const string DefaultStyle = "NoneStyle";

    private ProfileScreenContext _viewModel = null!;

    public ProfileScreenContext ViewModel => _viewModel;

    public void RenameCharacter() => throw new NotImplementedException();

    public void ChangeCountry() => throw new NotImplementedException();

    public void ChangeAvatar() { }

    public void FBLogin() => throw new NotImplementedException();

    public void GooglePlayLogin() => throw new NotImplementedException();

    public void GooglePlayLogout() => throw new NotImplementedException();

    public void OnScreenEvent(ScreenEvent evt) => throw new NotImplementedException();

    protected override void OnCreate()
    {
        _viewModel = new ProfileScreenContext(this);
        Require<UIRootContext>().SetContext(_viewModel);
    }
}
