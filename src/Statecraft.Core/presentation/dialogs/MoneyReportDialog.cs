namespace Statecraft.Core.Presentation;

/// <summary>The income report of the player whose turn it is; closing it collects the income.</summary>
public sealed class MoneyReportDialog : DialogHandler
{
    private IMoneyReportDialogView view = null!;

    public override DIALOG_TYPE type => DIALOG_TYPE.MONEY_REPORT;

    public override bool bind(ViewGroup vg)
    {
        view = vg.moneyReportDialog!;
        return vg.moneyReportDialog != null;
    }

    public override void enable(bool enabled)
    {
        if (!enabled || ds.displayUser is not { } user)
        {
            view.setEnable(false);
            return;
        }
        var income = user.totalIncome;
        var interest = user.calcInterest(gs.turnCounter);
        var redemption = user.calcRedemption();
        var earning = user.sBuilt.Concat(user.lBuilt).Where(b => b.workers > 0).OrderByDescending(b => b.getIncome()).ToList();
        view.setDialogTitle(title(DIALOG_N_KEY.MONEY_REPORT));
        view.setFacList(gs.getRate(), label(LABEL_KEY.INCOME), earning);
        view.setTotalIncome(label(LABEL_KEY.INCOME), Money(income));
        view.setInterest(label(LABEL_KEY.INTEREST), Money(interest));
        view.setRedemption(label(LABEL_KEY.REDEMPTION), Money(redemption));
        view.setTotalCash(label(LABEL_KEY.CASH), cashAfter(user.cash, income - interest - redemption, texts.Language));
        view.setGbList(label(LABEL_KEY.GOVERNMENT_BOND), user.gbs);
        view.setEnable(true);
    }

    /// <summary>The host's answer to the dialog before this one (an event's money, say) arrives after it opened.</summary>
    public override void refresh() => enable(true);

    public override DIALOG_EVENT handle(bool isTap)
    {
        if (!ui.isSkip() && !view.isClosedDialog(isTap))
        {
            return DIALOG_EVENT.NONE;
        }
        view.setEnable(false);
        if (ds.displayUser is { } user)
        {
            ui.handleMoneyReport(user, true);
        }
        close();
        return DIALOG_EVENT.CANCEL;
    }

    /// <summary>"1,200G + 300G", or "1,200G - 50G" when the turn costs more than it earns.</summary>
    public static string cashAfter(int cash, int d, LANGUAGE language) => d >= 0
        ? MoneyText.Of(cash, language) + " + " + MoneyText.Of(d, language)
        : MoneyText.Of(cash, language) + " - " + MoneyText.Of(-d, language);

    private string Money(int amount) => MoneyText.Of(amount, texts.Language);
}
