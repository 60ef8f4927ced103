namespace UiData;

/// <summary>A view model whose commands are the methods of another object, usually its screen.</summary>
public interface IModelReference
{
    object? Model { get; }
}

/// <summary>The form to implement: knowing the model's class, the content check can find the commands.</summary>
public interface IModelReference<out TModel> : IModelReference
    where TModel : class
{
    new TModel? Model { get; }

    object? IModelReference.Model => Model;
}
