using System.Numerics;

namespace Tavrel.Engine;

/// <summary>The fields below one object that a set of clips drives: it samples those clips into poses and shows them.</summary>
internal sealed class Puppet
{
    private readonly List<Field> _fields = [];
    private readonly Dictionary<Clip, int[]> _fieldsOfClip = [];
    private readonly SceneObject _root;
    private readonly List<Constraint> _constraints;
    private readonly Pose _rest;
    private readonly Pose _shown;

    /// <exception cref="ContentException">A track names something that is not there.</exception>
    public Puppet(SceneObject root, IEnumerable<Clip> clips)
    {
        foreach (var clip in clips.Distinct())
            _fieldsOfClip[clip] = [.. FaultList.Collect(clip.Keyed, track => IndexOf(Bind(root, track)))];

        _root = root;
        _constraints = root.GetAllBelow<Constraint>(includeInactive: true);
        (_rest, _shown) = (NewPose(), NewPose());
        for (var index = 0; index < _fields.Count; index++)
            _rest.Values[index] = _fields[index].Access.Get(_fields[index].Target);
    }

    public Pose NewPose() => new(_fields.Count);

    public void Sample(Clip? clip, float time, Pose pose)
    {
        pose.CopyFrom(_rest);
        if (clip == null)
            return;

        var moment = clip.MomentAt(time);
        var travel = clip.TravelAt(moment).AsVector4();
        var fields = _fieldsOfClip[clip];
        for (var index = 0; index < fields.Length; index++)
        {
            var (track, field) = (clip.Keyed[index], fields[index]);
            var value = track.IsGrounded ? track.Values.At(moment) - travel : track.Values.At(moment);
            pose.Values[field] = _fields[field].Access.IsRotation
                ? Rotations.FromEuler(value.AsVector3()).AsVector4()
                : value;
            pose.IsKeyed[field] = true;
        }
    }

    /// <param name="keyedOnly">Leaves alone what the other pose does not key, as an upper layer does.</param>
    public void Blend(Pose pose, Pose other, float weight, bool keyedOnly = false)
    {
        for (var index = 0; index < _fields.Count; index++)
        {
            if (keyedOnly && !other.IsKeyed[index])
                continue;

            var (from, to) = (pose.Values[index], other.Values[index]);
            pose.IsKeyed[index] |= other.IsKeyed[index];
            pose.Values[index] = _fields[index].Access.IsRotation
                ? Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), weight).AsVector4()
                : Vector4.Lerp(from, to, weight);
        }
    }

    /// <summary>Writes what has changed. A field that is no longer keyed goes back to rest once, and is then left alone.</summary>
    public void Show(Pose pose)
    {
        for (var index = 0; index < _fields.Count; index++)
        {
            var isDue = _shown.IsKeyed[index] ? _shown.Values[index] != pose.Values[index] : pose.IsKeyed[index];
            (_shown.Values[index], _shown.IsKeyed[index]) = (pose.Values[index], pose.IsKeyed[index]);
            if (isDue && _fields[index].Target.IsAlive)
                _fields[index].Access.Set(_fields[index].Target, pose.Values[index]);
        }

        // A constraint found below the root when it was bound may have been carried out since, as a fencer leaves the
        // studio for the bout: it is then another object's, and its own animator solves it.
        foreach (var constraint in _constraints)
        {
            if (constraint.IsRunning && constraint.Owner.IsWithin(_root))
                constraint.Solve();
        }
    }

    /// <summary>Makes the next pose write all that it keys, and leave everything else as it now is.</summary>
    public void Forget() => Array.Clear(_shown.IsKeyed);

    /// <summary>Makes the next pose write all that it keys, and put back to rest what only the last one keyed.</summary>
    public void Distrust() => Array.Fill(_shown.Values, Vector4.NaN);

    /// <summary>Puts back all that the last pose keyed.</summary>
    public void Rest() => Show(_rest);

    private static Field Bind(SceneObject root, Track track)
    {
        var (path, className, fieldName) = track.Channel;
        var node =
            (
                path == ""
                    ? root
                    : root.FindChild(path)
                        ?? root.Subtree(includeInactive: true).FirstOrDefault(each => each.Name == path)
            ) ?? throw track.Source.Fault($"{root.Name} has no node \"{path}\"");
        if (className == "" && FieldAccess.OfNodes.TryGetValue(fieldName, out var own))
            return new Field(node, own);

        var component =
            (className == "" ? node.Transform : node.Components.FirstOrDefault(each => IsA(each.GetType(), className)))
            ?? throw track.Source.Fault($"{node.Path} has no {className}");
        return FieldAccess.Find(component.GetType(), fieldName) is { } access
            ? new Field(component, access)
            : throw track.Source.Fault(
                $"{component.GetType().Name} has no number, vector, colour or switch \"{fieldName}\""
            );
    }

    private static bool IsA(Type? type, string name) => type != null && (type.Name == name || IsA(type.BaseType, name));

    private int IndexOf(Field field)
    {
        if (!_fields.Contains(field))
            _fields.Add(field);

        return _fields.IndexOf(field);
    }

    private readonly record struct Field(ILiving Target, FieldAccess Access);
}
