using System.Numerics;

namespace Tavrel;

/// <summary>Puts its children upright on its own pivot as it starts.</summary>
public sealed class Slot : Behaviour
{
    [Authored]
    private List<SceneObject> _ignoreList = [];

    protected override void OnStart()
    {
        foreach (var child in Owner.Children)
        {
            if (_ignoreList.Contains(child))
                continue;

            child.Transform.LocalPosition = Vector3.Zero;
            child.Transform.LocalRotation = Quaternion.Identity;
        }
    }
}
