namespace Tavrel;

/// <summary>The kinds of favourite the profile page names.</summary>
public enum FavoriteType
{
    Weapon = 1,
    Styles = 2,
}
