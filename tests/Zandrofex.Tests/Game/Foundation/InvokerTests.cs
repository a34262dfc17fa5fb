/*
 * Checks that an Invoker holds a chain of calls, given as targets, method names and arguments, and
 * makes them in order when fired. A target is a component held directly, one looked up on a
 * SceneObject, or one found by tag. The private Shop component writes what reaches it into Sales,
 * which the tests compare as text. FindProblems reports bad bindings without calling anything,
 * whereas Fire logs a failing call and goes on to the next.
 */
namespace Zandrofex.Tests.Game;

public sealed class InvokerTests
{
    [Fact]
    public void ACopyCallsItsOwnComponentsAndTaggedOnesWithTheirArguments() => Fresh.Run(() =>
    {
        var manager = new SceneObject("Manager") { Tag = "Manager" }.Add<Shop>();
        var template = Template.Build("Panel", root =>
        {
            var shop = new Shop();
            // The argument types choose between the two Buy overloads: a Scene with 3 records "3
            // Moon01", while root, being a SceneObject, records its name.
            var invoker = Invoker.Call(shop, nameof(Shop.Buy), Scene.Moon01, 3)
                .Then<Shop>(root, nameof(Shop.Buy), root)
                .ThenTagged<Shop>("Manager", nameof(Shop.Buy), Scene.Beach02);
            root.Add(shop);
            return root.Add(new InvokerComponent { invoker = invoker });
        });
        Assert.Empty(template.invoker.FindProblems());

        var copy = template.Instantiate();
        copy.SceneObject.Name = "Copy";
        copy.Fire();

        Assert.Equal(["3 Moon01", "Copy"], copy.Require<Shop>().Sales);
        Assert.Equal(["1 Beach02"], manager.Sales);
        Assert.Empty(template.Require<Shop>().Sales);
    });

    [Fact]
    public void AFailingCallIsLoggedAndTheNextIsStillMade() => Fresh.Run(() =>
    {
        var shop = new SceneObject("Shop").Add<Shop>();
        var gone = new SceneObject("Gone").Add<Shop>();
        gone.SceneObject.DestroyNow();

        // The undefined value (Scene)999 reaches Buy as SplashScene and the omitted count takes
        // its default of 1, which gives "1 SplashScene".
        Invoker.Call(shop, nameof(Shop.Fail)).Then(shop, "Steal").Then(gone, nameof(Shop.Fail), 1).Then(shop, nameof(Shop.Buy), (Scene)999).Fire();

        Logged.ExpectError("Sold out");
        Logged.ExpectError("no instance method Steal()");
        Assert.Equal(["1 SplashScene"], shop.Sales);
    });

    [Fact]
    public void BrokenBindingsAreFoundWithoutCallingThem() => Fresh.Run(() =>
    {
        var shop = Template.Of(new Shop());
        Tags.Define("Elsewhere");
        // Each binding must yield exactly one problem, so reporting one fault twice fails the test
        // just as missing it does.
        Invoker[] broken =
        [
            Invoker.Call(shop, nameof(Shop.Buy), "the wrong type"),
            Invoker.Call(shop, nameof(Shop.Buy)),
            Invoker.Call(new Shop(), nameof(Shop.Fail)),
            Invoker.Call<CachedTag>(shop.SceneObject, nameof(ToString)),
            Invoker.CallTagged<Shop>("Misspelt", nameof(Shop.Fail)),
            Invoker.CallTagged<Shop>("Elsewhere", "Steal"),
        ];

        Assert.All(broken, invoker => Assert.Single(invoker.FindProblems()));
        Assert.Empty(Invoker.CallTagged<Shop>("Elsewhere", nameof(Shop.Fail)).FindProblems());
    });

    private sealed class Shop : Component
    {
        public List<string> Sales { get; } = [];

        public void Buy(Scene scene, int count = 1) => Sales.Add($"{count} {scene}");

        public void Buy(SceneObject item) => Sales.Add(item.Name);

        public void Fail() => throw new InvalidOperationException("Sold out");
    }
}
