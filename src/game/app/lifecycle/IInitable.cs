namespace Tavrel;

/// <summary>Is started once start-up has made what it needs. Lower priorities start first.</summary>
public interface IInitable
{
    int Priority { get; }

    void OnInitDone();
}
