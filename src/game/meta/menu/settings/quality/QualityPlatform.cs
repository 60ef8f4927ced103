namespace KorvoLib.QualitySwitcher;

/// <summary>The kinds of platform a quality-dependent part can leave out.</summary>
[Flags]
public enum QualityPlatform
{
    Editor = 1,
    Standalone = 2,
    iOS = 4,
    Android = 8,
}
