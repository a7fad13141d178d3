namespace Velmora.Sdk;

/// <summary>The store's question whether to buy a product.</summary>
public sealed class StoreSheet : Sheet
{
    public const string TemplatePath = "StandIns/StoreSheet";

    public required Label Title { get; init; }

    public required Label Price { get; init; }

    public required Button Buy { get; init; }

    /// <summary>What the store's listing calls the product with an identifier.</summary>
    public required Func<string, string> TitleOf { get; init; }

    /// <summary>Calls back once the sheet has closed, with whether the player chose to buy.</summary>
    public void Offer(Product product, Action<bool> answered)
    {
        Title.Text = TitleOf(product.Definition.Id);
        Price.Text = product.Metadata.PriceText;
        Buy.Clicked += () => Finish(true);
        Dismiss.Clicked += () => Finish(false);

        void Finish(bool buys)
        {
            Close();
            answered(buys);
        }
    }
}
