namespace Riverlodge.Engine;

/// <summary>
/// Makes bindings. It is injected first, so it gets its <see cref="Container"/> as an injected field.
/// </summary>
public interface IInstaller
{
    void InstallBindings();
}
