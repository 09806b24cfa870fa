/// <summary>Marks the root of a scene that is played in.</summary>
public class GameplayScene : Component;
