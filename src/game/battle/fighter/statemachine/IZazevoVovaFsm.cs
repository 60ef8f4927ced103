namespace KorvoLib.ZazevoVovaFSM;

/// <summary>A machine that takes its events by name, so that scene data can wire them.</summary>
public interface IZazevoVovaFsm
{
    /// <summary>Fails, and changes nothing, for a text that names no event of the machine.</summary>
    void ProcessEvent(string evt);
}
