namespace Tavrel.SharedLogic;

/// <summary>The rules as the command pipeline sees them.</summary>
public interface ISharedLogic
{
    /// <summary>A fresh encoding of the profile.</summary>
    byte[] SerializedState { get; }

    /// <summary>The serial number of the last command that was applied.</summary>
    int CommandSerialNumber { get; }

    /// <summary>Equal on the game and the server for as long as their profiles agree.</summary>
    int GetStateControlHash();

    /// <summary>Applies one command. A listener must not call this while another command is being applied.</summary>
    void Process(object command);
}
