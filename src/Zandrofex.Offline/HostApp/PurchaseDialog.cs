/*
 * Shows a card for one product and leads its two buttons to Accept and Decline. Open creates the
 * dialog with the caller's callback and at once has Build lay out the card, which does not change
 * afterwards. Nothing is stored or granted here, so acting on the answer is up to the caller.
 */
namespace Zandrofex.Offline;

/// <summary>Asks whether to go through with a purchase that is only simulated.</summary>
public sealed class PurchaseDialog : HostDialog
{
    private const string CoinArt = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128" stroke="#1D1630" stroke-width="6" stroke-linejoin="round">
          <circle cx="60" cy="64" r="52" fill="#E8871A"/><circle cx="60" cy="58" r="52" fill="#FFC93C"/>
          <circle cx="60" cy="58" r="38" fill="#FFE27A" stroke="#E8871A" stroke-width="5"/>
          <ellipse cx="60" cy="58" rx="13" ry="21" fill="none" stroke="#C96A10" stroke-width="10"/>
          <circle cx="100" cy="100" r="24" fill="#55D13A"/>
          <path d="M88 100l9 9 15-18" fill="none" stroke="#FFF" stroke-width="7" stroke-linecap="round"/>
        </svg>
        """;

    private static Texture Coin => field ??= Texture.FromSvg(CoinArt, 256, 256);

    public static void Open(int product, Action<bool> confirmed) => Open<PurchaseDialog>(confirmed).Build(product);

    private void Build(int product)
    {
        var card = PopUpCard((660f, 380f), ("Simulated purchase", "模拟购买"));
        card.AddArea("Coin", (-215f, 40f), (150f, 150f)).Add(new CanvasImage { Texture = Coin });
        card.AddHeading(("No money moves", "不会产生任何费用"), (85f, 100f), (420f, 56f), 42f).Colour = DialogParts.Orange;
        card.AddText(
            ("This purchase is simulated. Confirm, and the goods are yours free of charge.", "这是一次模拟购买。点击确认即可免费获得该商品。"),
            (85f, 24f), (400f, 90f), 24f);
        // The dialog is given only the number, so this faint line is all that tells one product's
        // card from another's.
        card.AddText(($"Product {product}", $"商品编号 {product}"), (85f, -44f), (400f, 26f), 18f).Alpha = 0.55f;
        // The button is given its method by name, and nameof keeps that name right when the method
        // is renamed.
        card.AddButton(("Cancel", "取消"), DialogParts.Blue, (-140f, -125f), new CanvasCall(this, nameof(Decline)));
        card.AddButton(("Confirm", "确认"), DialogParts.Green, (140f, -125f), new CanvasCall(this, nameof(Accept)));
    }
}
