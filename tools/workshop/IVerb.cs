using System.CommandLine;

namespace Tavrel.Workshop;

/// <summary>One verb of the workshop. Its action returns zero only when it succeeded.</summary>
internal interface IVerb
{
    Command Create();
}
