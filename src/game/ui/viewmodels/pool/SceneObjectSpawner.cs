/*
 * Pairs one authored template with the shared pool service, so that a view can borrow and return
 * copies.
 */
using Tavrel;

namespace Assets.External.ZUI;

/// <summary>A view's way to the pool of one template.</summary>
public sealed class SceneObjectSpawner
{
    [Dependency]
    private SceneObjectService _sceneObjectService = null!;

    [Authored(Required = true)]
    public Template Template { get; private set; } = null!;

    /// <summary>
    /// Must run before Alloc or Free, because it fills in the service.
    /// </summary>
    public void Init() => ContainerHolder.Container.BuildUp(this);

    public SceneObject Alloc(SceneObject parent) => _sceneObjectService.Alloc(Template, parent);

    public void Free(SceneObject item) => _sceneObjectService.Free(item);
}
