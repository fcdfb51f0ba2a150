/*
 * Opens the example dialog on start and steps its modal layer each frame; the first time that
 * layer's update returns false, it fades out to the title.
 */
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Scenes;

/// <summary>The widget kit's example dialog over the title's countryside (<c>--kit</c>); closing it goes to the title.</summary>
public sealed class KitScene : ParentScene
{
    public const string NAME = "KitScene";

    private readonly ModalLayer modal = new();
    private int frame;
    private bool leaving;

    public KitScene(SceneContext context)
        : base(context)
    {
    }

    public override void start()
    {
        fadeIn(0);
        modal.open(new ExampleDialog(context, TextDataList.getInstance(), CardList.getInstance()));
    }

    protected override void update()
    {
        frame++;
        // Without the leaving flag, each later frame would call fadeOut again and reset its
        // elapsed count to 0, so the title would never load.
        if (!modal.update(ui) && !leaving)
        {
            leaving = true;
            fadeOut(20, TitleScene.NAME);
        }
    }

    protected override void draw(Painter painter)
    {
        TitleBackground.draw(context, painter, frame);
        modal.draw(painter);
    }
}
