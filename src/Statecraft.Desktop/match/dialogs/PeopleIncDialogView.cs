/*
 * Shows a people increase as a row of dice above five labelled figures, and reports when the
 * player closes it. The caller supplies the dice and ready-made texts through the setters, and
 * drawBody lays them out from top to bottom. Closing by the OK button or by cancel sets one flag,
 * which isClosedDialog reads and clears.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Match.Dialogs;

/// <summary>The people increase: the dice rolled, then what they and the clinics and hospitals bring, and the population after it.</summary>
public sealed class PeopleIncDialogView : MatchDialog, IPeopleIncDialogView
{
    private const int BodyHeight = 430;
    private const int DieSize = 104;

    private readonly Button ok;
    /// <summary>
    /// Filled by position from the setters below. Entries not yet set hold null texts, despite the
    /// declared type, which is why drawBody replaces null with an empty text.
    /// </summary>
    private readonly (string Label, string Value)[] rows = new (string, string)[5];
    private string incLabel = "";
    private string populationLabel = "";
    private int[] dice = [];
    private bool closed;

    public PeopleIncDialogView(SceneContext context, ModalLayer modal, string okText)
        : base(context, modal, DialogWidth.Small, BodyHeight, MatchLook.People, "", closable: true)
    {
        ok = addButton(okText);
    }

    /// <summary>
    /// Answers true once for each closing, then clears the flag, so the caller must act on the
    /// first true.
    /// </summary>
    public bool isClosedDialog(bool isTap)
    {
        var was = closed;
        closed = false;
        return was;
    }

    public void setLabel(string incCount, string population)
    {
        incLabel = incCount;
        populationLabel = population;
    }

    public void setDiceNum(string label, string num) => rows[0] = (label, num);

    public void setFacNum(string label, string num) => rows[1] = (label, num);

    public void setWorker(string label, string num) => rows[2] = (label, num);

    public void setNonWorker(string label, string num) => rows[3] = (label, num);

    public void setTotalPeople(string label, string num) => rows[4] = (label, num);

    /// <summary>
    /// Copies the first diceNum values, so later changes to the caller's array do not show; a
    /// diceNum beyond the array's length takes just what is there.
    /// </summary>
    public void setDice(int diceNum, int[] num) => dice = num.Take(diceNum).ToArray();

    protected override void cancel() => closed = true;

    /// <summary>
    /// Or-ing keeps a closing that cancel stored or that has not been collected; a plain assignment
    /// would lose it on the next update without a click.
    /// </summary>
    protected override void updateBody(WidgetInput input) => closed |= ok.isClick();

    protected override void drawBody(Painter painter)
    {
        var body = frame.body;
        // Used to centre the row: two dice take 208 plus one gap. With no dice the result is
        // negative, but the loop below then draws nothing.
        var width = dice.Length * DieSize + (dice.Length - 1) * DialogFrame.Gap;
        for (var i = 0; i < dice.Length; i++)
        {
            // The picture is chosen by the value rolled, so a 3 draws "dice_3". A missing picture
            // leaves its place empty and the other dice where they are.
            if (context.pictures.get("dice_" + dice[i]) is { } die)
            {
                painter.Picture(die, new Rectangle(body.Center.X - width / 2 + i * (DieSize + DialogFrame.Gap), body.Y, DieSize, DieSize), Color.White);
            }
        }
        var label = context.fonts.Body(26);
        var value = context.fonts.Heading(30);
        var head = context.fonts.Heading(26);
        var y = body.Y + DieSize + DialogFrame.Gap;
        painter.Text(head, incLabel, new Vector2(body.X, y), MatchLook.Soft, Fonts.NeedsEmbolden(incLabel));
        y += head.LineHeight;
        for (var i = 0; i < rows.Length; i++)
        {
            // Rows 0 and 1 belong to the increase; the second heading goes in before row 2, where
            // the population figures start.
            if (i == 2)
            {
                y += 8;
                painter.Text(head, populationLabel, new Vector2(body.X, y), MatchLook.Soft, Fonts.NeedsEmbolden(populationLabel));
                y += head.LineHeight;
            }
            var (name, figure) = rows[i];
            // The last row, the total, is set apart by the dialog's people colour.
            MatchLook.Figure(painter, label, value, new Vector2(body.X, y), body.Width, name ?? "", figure ?? "", i == 4 ? MatchLook.People : ButtonStyle.InkDark);
            y += MatchLook.RowHeight - 8;
        }
    }
}
