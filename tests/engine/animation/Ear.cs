namespace Tavrel.Tests;

/// <summary>Receives a clip's markers, and has a private field for clips to key.</summary>
internal sealed class Ear : Behaviour
{
    private readonly List<string> _heard = [];

    [Authored]
    private float _level;

    public float Level => _level;

    public void Hear(string what) => _heard.Add(what);

    public string Take()
    {
        var all = string.Join(" ", _heard);
        _heard.Clear();
        return all;
    }
}
