namespace Injection.SceneObjectBinding;

public interface IBuilder
{
    void BuildUp(object sceneObject);
}
