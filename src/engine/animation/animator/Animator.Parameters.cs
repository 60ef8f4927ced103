namespace Tavrel.Engine;

// The values that steer the graph. They go back to their defaults when the object is deactivated.
public sealed partial class Animator
{
    private readonly Dictionary<string, float> _parameters = [];

    public float GetFloat(string name) => _parameters.GetValueOrDefault(name);

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value)
    {
        if (Graph?.Parameters.ContainsKey(name) ?? false)
            _parameters[name] = value;
        else
            EngineLog.Warning($"{Owner.Path} has no animator parameter \"{name}\".");
    }

    /// <summary>Moves the value one step on its way, which takes about <paramref name="dampSeconds"/> in all.</summary>
    public void SetFloat(string name, float value, float dampSeconds, float stepSeconds) =>
        SetFloat(
            name,
            dampSeconds > 0 ? Maths.Lerp(GetFloat(name), value, stepSeconds / (dampSeconds + stepSeconds)) : value
        );

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetTrigger(string name) => SetFloat(name, 1);

    public void ResetTrigger(string name) => SetFloat(name, 0);

    internal bool IsTrigger(string name) => Graph?.Parameters.GetValueOrDefault(name) == ParameterKind.Trigger;

    internal void UseUp(string name)
    {
        if (IsTrigger(name))
            ResetTrigger(name);
    }

    private void ResetParameters()
    {
        _parameters.Clear();
        foreach (var (name, value) in Graph?.Defaults ?? [])
            _parameters[name] = value;
    }
}
