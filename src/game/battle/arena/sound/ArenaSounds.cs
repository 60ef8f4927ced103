/*
 * Supplies string constants that ArenaSoundController hands to Audio.Play for the referee's calls,
 * the touches and the detector, so each value has to match the name its sound is known by.
 */
namespace Tavrel;

/// <summary>The sounds that the arena's soundscape plays under their own names.</summary>
public static class ArenaSounds
{
    public const string EnGarde = "VO_En_Garde";
    public const string Pret = "VO_Pret";
    public const string Allez = "VO_Allez";
    public const string CharHit = "CharHit";
    public const string HitDetector = "HitDetector";
    public const string HitDetectorShort = "HitDetectorShort";
    public const string HeadMetalHit = "HeadMetalHit";
    public const string OnPause = "OnPause";
    public const string OnUnpause = "OnUnpause";
    public const string PostMatchLoop = "PostMatchLoop";
}
