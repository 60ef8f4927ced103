using System.Numerics;

namespace Tavrel;

/// <summary>
/// A stage apart from every other place where a rival sits for the event box's portrait. Its camera draws head and
/// shoulders into a texture only while someone looks at it.
/// </summary>
public sealed class FencerPortraitStage : Behaviour
{
    public const string StageTag = "FencerPortraitStage";

    // Drawn at twice the size shown, so that the edges come out smooth once the box shrinks it.
    private const float Oversample = 2;

    [Authored(Required = true)]
    private Camera _camera = null!;

    [Authored(Required = true)]
    private SportsmanEquipCardsShowcaseUI _man = null!;

    [Authored(Required = true)]
    private SportsmanEquipCardsShowcaseUI _woman = null!;

    /// <summary>The size that the box shows the portrait at, in logical units.</summary>
    [Authored]
    private Vector2 _shownSize = new(600, 700);

    private Texture? _portrait;

    public static FencerPortraitStage? Find() => new Tagged<FencerPortraitStage>(StageTag).Find();

    public SportsmanEquipCardsShowcaseUI Man => _man;

    public SportsmanEquipCardsShowcaseUI Woman => _woman;

    /// <summary>The sitter now drawn, if any.</summary>
    public SportsmanEquipCardsShowcaseUI? Sitting => _camera.Enabled ? Array.Find([_man, _woman], IsOn) : null;

    /// <summary>Seats that sitter alone before the camera, which draws from now on into the texture returned.</summary>
    public Texture Sit(SportsmanEquipCardsShowcaseUI sitter)
    {
        _man.Owner.IsActive = sitter == _man;
        _woman.Owner.IsActive = sitter == _woman;
        var size = _shownSize * World.Display.PixelsPerUnit * Oversample;
        var (width, height) = ((int)size.X, (int)size.Y);
        if (_portrait is not { IsAlive: true } || (_portrait.Width, _portrait.Height) != (width, height))
        {
            _portrait?.Destroy();
            _portrait = new Texture(width, height);
        }

        _camera.Target = _portrait;
        _camera.Enabled = true;
        return _portrait;
    }

    /// <summary>Nobody looks any more: the camera stops and the sitters leave.</summary>
    public void Release()
    {
        _camera.Enabled = false;
        _man.Owner.IsActive = false;
        _woman.Owner.IsActive = false;
    }

    protected override void OnDestroy() => _portrait?.Destroy();

    private static bool IsOn(SportsmanEquipCardsShowcaseUI sitter) => sitter.Owner.IsActive;
}
