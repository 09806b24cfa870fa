using System.Collections;

namespace Tovin.Generic.Routines;

/// <summary>Steps routines once a frame, across scene loads.</summary>
public class RoutineExecutor : Component, IRoutineExecutor
{
    private static RoutineExecutor? _instance;

    private readonly RoutinesSet _routines = [];

    public static RoutineExecutor Instance =>
        _instance = _instance.OrNull()
            ?? World.Current.Scenes.Find<RoutineExecutor>()
            ?? throw new InvalidOperationException("Routine Executor is missing in scene!");

    public static void StartNewRoutine(IEnumerator routine) => Instance.StartRoutine(routine);

    public new IRoutine StartRoutine(IEnumerator routine) => StartRoutine(Routine.Run(routine));

    public IRoutine StartRoutine(IRoutine cr) => _routines.Add(cr);

    public void StopRoutine(IRoutine cr) => _routines.Remove(cr);

    protected override void OnWake() => Node.KeepAcrossScenes();

    protected override void OnFrame() => _routines.MoveNext();
}
