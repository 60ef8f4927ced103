namespace UiData;

/// <summary>The bindings whose paths pass through something replaceable. Each is told once, and enlists again as it rebinds.</summary>
internal sealed class Dependants
{
    private readonly List<IBinding> _inOrder = [];
    private readonly HashSet<IBinding> _known = [];

    public void Add(IBinding? binding)
    {
        if (binding != null && _known.Add(binding))
            _inOrder.Add(binding);
    }

    public void Notify()
    {
        using var taken = Scratch<IBinding>.Rent();
        taken.Items.AddRange(_inOrder);
        _inOrder.Clear();
        _known.Clear();
        foreach (var binding in taken.Items)
            binding.OnContextChange();
    }
}
