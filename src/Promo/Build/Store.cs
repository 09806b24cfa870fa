namespace Kastelo.Utility;

/// <summary>Travels to the backends under the member's name.</summary>
public enum Store
{
    AppStore,
    Google,
    Huawei,
    RuStore,
    test,
}
