namespace Tovin.Spawn;

/// <summary>
/// The register of item templates, and the one place where stage items are made and destroyed. Items appear and go
/// at once, whatever ease, physics state or reason a caller names.
/// </summary>
public class MovableObjectSpawner : SceneObject
{
    internal List<SpawnableObject> _objects = [];

    public Node? InteractionEffectPrefab { get; set; }

    public List<SpawnableObject> GetObjects() => _objects;

    public SpawnableObject? FindSpawnObject(string? pname)
    {
        var template = _objects.Find(candidate => candidate.Name == pname);
        if (template is null)
        {
            Log.Error($"Not found gameObject: {pname}");
        }

        return template;
    }

    public SpawnableObject[] FindSpawnObjects(string pname, FindString findString) =>
    [
        .. _objects.Where(template => findString switch
        {
            FindString.Contains => template.Name.Contains(pname),
            FindString.StartsWith => template.Name.StartsWith(pname, StringComparison.Ordinal),
            FindString.EndsWith => template.Name.EndsWith(pname, StringComparison.Ordinal),
            _ => template.Name == pname,
        }),
    ];

    /// <summary>Null, and an error in the log, when no template has the name.</summary>
    public SpawnableObject? Spawn(
        string? pname,
        Vector3 pos = default,
        Ease ease = Ease.Unset,
        PhysicsSpawnState physicState = PhysicsSpawnState.Disabled,
        SpawnReason reason = SpawnReason.User) =>
        InternalSpawn(FindSpawnObject(pname), pos, ease, physicState);

    public SpawnableObject? InternalSpawn(
        SpawnableObject? template,
        Vector3 pos = default,
        Ease ease = Ease.Unset,
        PhysicsSpawnState physicState = PhysicsSpawnState.Disabled,
        bool index = false)
    {
        var item = template.Exists() ? GameObjectUtils.InstantiatePrefab(template) : null;
        item?.Node.Position = pos;
        return item;
    }

    public SpawnableObject? SpawnRandom(string[] elements, Vector3 position) =>
        elements.Length == 0 ? null : Spawn(elements[World.Current.Random.Next(elements.Length)], position);

    public SpawnableObject? InitializeFromState(GroupState group, SpawnReason spawnReason) =>
        group.Items.TryGetValue(0, out var item) ? Spawn(item.UniqueId.Name, reason: spawnReason) : null;

    public void Despawn(SpawnableObject? movable, Ease ease = Ease.Unset, bool tweening = false) =>
        movable.OrNull()?.Node.Destroy();

    public void CreateEffects(Node? effect, Vector3 pos)
    {
        if (effect.Exists())
        {
            GameObjectUtils.InstantiatePrefab(effect).Position = pos;
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        Node.KeepAcrossScenes();
    }

    // Replaced rather than cleared: the list may be shared with whatever built it.
    protected override void OnDestroy() => _objects = [];
}
