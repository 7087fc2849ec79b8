namespace Quorvel.Editor.Boards;

/// <summary>Makes board objects that hold still, since every edit rebuilds the board and would restart them.</summary>
internal sealed class LevelEditorPool : GridObjectPool
{
    protected override void OnCreated()
    {
        base.OnCreated();
        Init();
    }

    protected override GridObject Create(GridObjectType key, Func<GridObject> template, Node container)
    {
        var gridObject = base.Create(key, template, container);
        foreach (var component in gridObject.Node.GetInChildren<Component>())
            if (component is Animator or IUpdate or ILateUpdate)
                component.Enabled = false;
        return gridObject;
    }
}
