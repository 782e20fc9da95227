/*
 * Supplies the phone's metrics, switches, pages, link and states to RoleScene.Build. It keeps the
 * base class's defaults for the rest, so the scene has no extra managers and the pages get no
 * driving rules.
 */
using Corvex;
using CTR;

namespace Tunora.Game;

sealed class PhoneScene : RoleScene
{
    protected override Metrics Screen => Metrics.Phone;

    public override Component Options() =>
        new OptionManager_M { EnableBluetooth = true, EnableUIMainP1Control = true }.Overridden(Launch.Switches);

    protected override void Connect() => PhonePages.Register();

    protected override SceneObject Link() => BluetoothManager.Create(new PhoneLink());

    protected override (IState, IState, IState) States(MainProcessManager manager) =>
        (new Ctr_StateInit(manager), new Ctr_StateTitle(manager), new Ctr_StatePlay(manager));
}
