namespace Tavrel.Workshop.Checks;

/// <summary>One family of rules that the content, or a file generated from it, must meet.</summary>
internal interface ICheck
{
    string Name { get; }

    /// <summary>Every fault found, each as "file:line: what is wrong and what was expected".</summary>
    IEnumerable<string> FindFaults();
}
