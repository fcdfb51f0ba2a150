using System.Globalization;
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;

namespace Statecraft.Desktop.Widgets;

/// <summary>
/// Every widget of the kit in one large dialog over the real card data (tabs over a facility list, the card face
/// of the chosen row, a stepper, a row of choices, a countdown, a disabled button); opened by <c>--kit</c>.
/// A model for a new dialog: widgets are added in focus order, reactions live in <see cref="updateBody"/>.
/// </summary>
public sealed class ExampleDialog : Dialog
{
    /// <summary>The dialog's colour: green, unlike the blue of the old skin pictures, so a test sees the colour reach the buttons.</summary>
    public static readonly Color Colour = new(0x3F, 0xA3, 0x4D);

    public const int BodyHeight = 700;

    private readonly TextDataList texts;
    private readonly TabBar tabs;
    private readonly ScrollList list;
    private readonly CardFace face;
    private readonly Stepper stepper;
    private readonly ChoiceRow choices;
    private readonly Button ok;
    private readonly Button back;
    private readonly IReadOnlyList<FacCardData>[] kinds;
    private readonly string[] headers;

    public ExampleDialog(SceneContext context, TextDataList texts, CardList cards)
        : base(context, DialogWidth.Large, BodyHeight, Colour, texts.getDialogTitleStr(DIALOG_N_KEY.BUILD), closable: true)
    {
        this.texts = texts;
        kinds =
        [
            cards.getFacsData(cards.getSFacs(false).Distinct()),
            cards.getFacsData(cards.getLFacs(false).Distinct()),
            cards.getFacsData(cards.getNpFacs(false).Distinct()),
        ];
        var body = frame.body;
        var left = body.Width - 564 - DialogFrame.Margin;
        tabs = add(new TabBar(context, new Rectangle(body.X, body.Y, left, 64), Colour,
            [texts.getLabelStr(LABEL_KEY.S_FAC), texts.getLabelStr(LABEL_KEY.L_FAC), texts.getLabelStr(LABEL_KEY.NP_FAC)]));
        list = add(new ScrollList(context, new Rectangle(body.X, body.Y + 64 + 56, left, 420), Colour));
        headers = [texts.getLabelStr(LABEL_KEY.COST), texts.getLabelStr(LABEL_KEY.WORKER), texts.getLabelStr(LABEL_KEY.INCOME)];
        var right = new Rectangle(body.X + left + DialogFrame.Margin, body.Y, 564, 540);
        face = add(new CardFace(context, right));
        stepper = add(new Stepper(context, new Rectangle(right.X, right.Bottom + DialogFrame.Gap, right.Width, 130), Colour, 0, 12, 3));
        choices = add(new ChoiceRow(context, new Rectangle(body.X, body.Bottom - 80, left - 160, 80), Colour,
            [texts.getCharStr(CHAR_TYPE.GREEN), texts.getCharStr(CHAR_TYPE.BLUE), texts.getCharStr(CHAR_TYPE.RED), texts.getCharStr(CHAR_TYPE.YELLOW)]));
        choices.setEnabled(3, false);
        add(new Countdown(context, new Vector2(body.X + left - 64, body.Bottom - 40), 12));
        ok = addButton(texts.getCommBtnStr(COMM_BTN_KEY.BUILD));
        back = addButton(texts.getLabelStr(LABEL_KEY.NO));
        var unavailable = addButton(texts.getLabelStr(LABEL_KEY.UNUSABLE));
        unavailable.enabled = false;
        unavailable.reason = texts.getLabelStr(LABEL_KEY.REQUIRED_PEOPLE);
        Show(0, 0);
    }

    protected override void updateBody(WidgetInput input)
    {
        if (tabs.changed)
        {
            Show(tabs.selected, 0);
        }
        if (list.clicked >= 0)
        {
            Show(tabs.selected, list.clicked);
        }
        if (ok.isClick() || back.isClick())
        {
            close();
        }
    }

    protected override void drawBody(Painter painter) => list.drawHeaders(painter, headers);

    /// <summary>The rows of tab <paramref name="kind"/> with row <paramref name="chosen"/> selected and on the card face.</summary>
    private void Show(int kind, int chosen)
    {
        var facilities = kinds[kind];
        var type = facilities.Count > 0 ? facilities[0].getCardType() : CARD_TYPE.S_FAC;
        list.setRows([.. facilities.Select((f, i) => Row(f, i, i == chosen))]);
        if (chosen < facilities.Count)
        {
            var data = facilities[chosen];
            face.content = new CardFaceContent(data.getFileName(), data.getTitle(), CardColours.Of(type), texts.getCardTypeNameStr((CARD_T_KEY)(int)type),
                [(headers[0], Money(data.getCost())), (headers[1], People(data)), (headers[2], Money(data.getIncome()))], data.getDescription());
        }
    }

    /// <summary>Every third facility is shown as unusable, to show the greyed row with its reason.</summary>
    private CardRow Row(FacCardData data, int index, bool selected)
    {
        var state = selected ? RowState.Selected : index % 3 == 2 ? RowState.Unusable : RowState.Usable;
        var note = state == RowState.Unusable ? texts.getLabelStr(LABEL_KEY.REQUIRED_PEOPLE) + " " + People(data) : "";
        return new CardRow(data.getFileName(), CardColours.Of(data.getCardType()), data.getTitle(), [Money(data.getCost()), People(data), Money(data.getIncome())], state, note);
    }

    private static string Money(int value) => MoneyText.Of(value, TextDataList.getInstance().Language);

    private static string People(FacCardData data) => data.getPeopleMin() == data.getPeopleMax()
        ? data.getPeopleMin().ToString(CultureInfo.InvariantCulture)
        : $"{data.getPeopleMin()}–{data.getPeopleMax()}";
}
