using System.Numerics;

namespace Tavrel;

/// <summary>One step of a recorded exchange as the AI foresaw it: both fencers' hit boxes and blades, and who hit.</summary>
public sealed class AIPredictionDebugContainer
{
    public Vector3 PlrHeadPos;
    public Vector3 AIHeadPos;
    public Quaternion PlrHeadRot = Quaternion.Identity;
    public Quaternion AIHeadRot = Quaternion.Identity;
    public Vector3 PlrChestPos;
    public Vector3 AIChestPos;
    public Quaternion PlrChestRot = Quaternion.Identity;
    public Quaternion AIChestRot = Quaternion.Identity;
    public Ray PlrWeapon;
    public Ray AIWeapon;
    public bool IsPlrHit;
    public bool IsAIHit;
}
