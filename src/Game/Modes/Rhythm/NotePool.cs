namespace Tovin.Tunewick;

/// <summary>
/// Idle note views, made before the song and reused oldest first, so that a played note can finish its exit.
/// </summary>
internal sealed class NotePool<T> where T : UserActionElementView
{
    private const int Size = 10;

    private readonly Queue<T> _idle = [];
    private readonly T _template;
    private readonly ZizOver _game;

    public NotePool(T template, ZizOver game)
    {
        _template = template;
        _game = game;
        for (var i = 0; i < Size; i++)
        {
            _idle.Enqueue(Create());
        }
    }

    public T Take() => _idle.TryDequeue(out var view) ? view : Create();

    public void Return(T view) => _idle.Enqueue(view);

    private T Create()
    {
        var view = _template.Copy(_game.Node);
        view.ZizOver = _game;
        view.Node.Active = false;
        return view;
    }
}
