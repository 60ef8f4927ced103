namespace Tavrel;

/// <summary>Takes the recorder's progress events by name, and ignores them.</summary>
public sealed class FakeGraphFsm : Behaviour
{
    public void SendEvent(string evtName) { }
}
