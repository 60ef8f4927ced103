using System.Reflection;

namespace Assets.External.ZUI.Core;

/// <summary>Calls a method of the current view model by its name.</summary>
public sealed class CommandBinding(BindingParameters parameters, IExceptionProvider provider)
    : Binding(parameters, provider)
{
    public Action? Action { get; private set; }

    /// <summary>The public method of that name that takes and returns nothing, if there is one.</summary>
    public static MethodInfo? Find(Type viewModel, string name) =>
        viewModel.GetMethod(name, BindingFlags.Public | BindingFlags.Instance, []) is { } method
        && method.ReturnType == typeof(void)
            ? method
            : null;

    public void Execute() => Action?.Invoke();

    protected override void Bind()
    {
        if (ViewModelHolder.ViewModel is not { } viewModel)
            return;

        Action = Find(viewModel.GetType(), BindingParameters.TargetPropertyName)?.CreateDelegate<Action>(viewModel);
        if (Action == null)
            ExceptionProvider.ThrowException($"there is no command {BindingParameters}");
    }

    protected override void Unbind() => Action = null;
}
