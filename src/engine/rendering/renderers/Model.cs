using System.Numerics;

namespace Tavrel.Engine;

/// <summary>Shows a mesh. One that names bones follows the nodes of those names, from where they stood in the template.</summary>
public sealed class Model : Renderer, IPrepared
{
    private (Transform Bone, Matrix4x4 FromRest)[] _bones = [];
    private Matrix4x4[] _skin = [];

    public Mesh? Mesh { get; set; }

    /// <summary>Where its bones are looked for; below its parent, when left out.</summary>
    public SceneObject? Skeleton { get; set; }

    public void Prepare(Source source, ContentStore content)
    {
        if (Mesh is not { Bones.Count: > 0 })
            return;

        var nodes = (Skeleton ?? Owner.Parent ?? Owner).Subtree(includeInactive: true).ToList();
        _skin = new Matrix4x4[Mesh.Bones.Count];
        _bones =
        [
            .. Mesh.Bones.Select(name =>
            {
                var bone =
                    nodes.Find(node => node.Name == name)?.Transform
                    ?? throw source.Fault($"the mesh follows the bone \"{name}\", which is not in the skeleton");
                Matrix4x4.Invert(bone.LocalToWorld, out var toBone);
                return (bone, Transform.LocalToWorld * toBone);
            }),
        ];
    }

    internal override void Submit(View view)
    {
        if (Mesh == null)
            return;

        for (var index = 0; index < _bones.Length; index++)
            _skin[index] = _bones[index].FromRest * _bones[index].Bone.LocalToWorld;

        view.Add(this, Mesh, Transform.LocalToWorld, _skin);
    }
}
