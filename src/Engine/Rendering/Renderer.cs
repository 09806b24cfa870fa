/*
 * Each Draw surveys the active nodes afresh into shared lists, then fills the draw list from them:
 * stage graphics under the camera, canvases from the lowest order to the highest, and lastly the
 * sketch's shapes on top. The survey has to come first, since the passes read only what it
 * gathered. One painter serves them all and carries opacity, clip, blend and sort group from call
 * to call, so each pass begins it anew.
 */
namespace Tovin.Engine;

/// <summary>Walks the world once a frame and fills the draw list: first the stage, then the canvases over it.</summary>
internal sealed class Renderer(World world)
{
    private readonly Painter _painter = new(world);
    private readonly List<Node> _roots = [];
    private readonly List<(Graphic Graphic, SortGroup? Group)> _onStage = [];
    private readonly List<Canvas> _canvases = [];
    private Camera? _camera;

    public void Draw()
    {
        Survey();
        world.DrawList.Clear();
        world.DrawList.Background = _camera?.Background ?? Color.Black;
        // Without a running camera the stage is skipped, but the canvases are still drawn, over
        // black.
        if (_camera is not null)
        {
            DrawStage(_camera);
        }

        foreach (var canvas in _canvases)
        {
            _painter.Begin(Canvas.Projection, sorted: false);
            DrawCanvas(canvas.Node);
        }

        _painter.Begin(Matrix4x4.Identity, sorted: false);
        world.Sketch.DrawOnTop(_painter, _camera);
    }

    /// <summary>The running canvases, from the bottom one to the top one.</summary>
    public List<Canvas> FindCanvases()
    {
        Survey();
        // This is the renderer's own list, which the next survey clears and refills, so a caller
        // should not hold on to it.
        return _canvases;
    }

    private void Survey()
    {
        _camera = null;
        _roots.Clear();
        _onStage.Clear();
        _canvases.Clear();
        world.Scenes.CollectRoots(_roots);
        foreach (var root in _roots)
        {
            Survey(root, null);
        }
    }

    private void Survey(Node node, SortGroup? group)
    {
        if (!node.IsActiveInWorld)
        {
            return;
        }

        if (node.Get<Canvas>() is { } canvas)
        {
            AddInOrder(canvas);
            // The walk stops at a canvas even if it is not running, so nothing beneath one ever
            // counts as a stage graphic or camera.
            return;
        }

        group ??= node.Get<SortGroup>();
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsRunning: true } graphic)
            {
                _onStage.Add((graphic, group));
            }
            else if (node.Components[i] is Camera { IsRunning: true } camera)
            {
                // The first running camera in walk order wins.
                _camera ??= camera;
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Survey(node.Children[i], group);
        }
    }

    private void AddInOrder(Canvas canvas)
    {
        var index = _canvases.Count;
        // Only a strictly higher order is passed, so equals stay in walk order: a new 0 among 0
        // and 5 goes between them.
        while (index > 0 && _canvases[index - 1].Order > canvas.Order)
        {
            index--;
        }

        if (canvas.IsRunning)
        {
            _canvases.Insert(index, canvas);
        }
    }

    private void DrawStage(Camera camera)
    {
        _painter.Begin(camera.Projection, sorted: true);
        world.Sketch.DrawOnStage(_painter, camera);
        foreach (var (graphic, group) in _onStage)
        {
            // The shift binds before the mask, so layer 3 tests the bit worth 8.
            if ((camera.CullingMask & 1 << graphic.Node.Layer) != 0)
            {
                _painter.Group = group;
                Draw(graphic);
            }
        }

        _painter.End();
    }

    private void DrawCanvas(Node node)
    {
        if (!node.IsActiveInWorld)
        {
            return;
        }

        // Saved because the children change the same painter; without the restore, a fade or mask
        // would spill over to the next sibling. Nested alphas multiply: 0.5 within 0.5 gives 0.25.
        var (opacity, clip) = (_painter.Opacity, _painter.Clip);
        if (node.Get<Group>() is { IsRunning: true } group)
        {
            _painter.Opacity *= group.Alpha;
        }

        if (_painter.Opacity > 0)
        {
            DrawContents(node);
        }

        (_painter.Opacity, _painter.Clip) = (opacity, clip);
    }

    private void DrawContents(Node node)
    {
        // Arranged first, so that the graphics and children below are drawn where the layout puts
        // them.
        node.Get<Layout>()?.ArrangeIfRunning();
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsRunning: true } graphic)
            {
                Draw(graphic);
            }
        }

        if (node.Get<Mask>() is { IsRunning: true } mask)
        {
            // Set after the node's own graphics, so the mask clips only its children; once nothing
            // is left of the clip, they are skipped.
            _painter.Clip = _painter.Clip.Intersect(_painter.ScreenBounds(node.WorldMatrix, mask.RectNode.Rect));
        }

        for (var i = 0; i < node.Children.Count && !_painter.Clip.IsEmpty; i++)
        {
            DrawCanvas(node.Children[i]);
        }
    }

    private void Draw(Graphic graphic)
    {
        try
        {
            _painter.Blend = graphic.Blend;
            _painter.Queue = graphic.Queue;
            graphic.Draw(_painter);
        }
        catch (Exception exception)
        {
            // Switched off, or it would fail again in every frame.
            graphic.Enabled = false;
            Log.Exception(exception, $"Drawing {graphic}");
        }
    }
}
