/*
 * Registers an empty page under a given name, so that a test can show it and be told.
 */
namespace Tunora.Game.Tests;

sealed class BlankPage(Action? onShow) : UIBase
{
    public static void Register(string name, Action? onShow = null) =>
        Template.Register($"UI/Pages/{name}", () => new SceneObject(name).With(new BlankPage(onShow)));

    public override void OnShow(object[] Objects) => onShow?.Invoke();
}
