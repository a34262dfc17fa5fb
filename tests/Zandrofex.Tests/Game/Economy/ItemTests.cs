/*
 * Tests inventory items from their stored numbers to the copies shown on a stand. The first half
 * covers levels, parts, costs and the weapon built for a level, including a restart in which the
 * save has to bring back the upgraded and equipped gun. The second half mounts prefabs on the
 * small rig built by Stand and measures the resulting renderers. Tests using real items call
 * WholeGame.StartManagers first, while the others build a bare item from a template.
 */
namespace Zandrofex.Tests.Game;

public class ItemTests
{
    /// <summary>
    /// Initialise pulls stored values into range. Level 3 with no parts is raised to the 7 parts
    /// that level takes, while 10 parts are left alone. Heroic level 9 with 999 parts comes down to
    /// level 8 and 66 parts, and Standard stops at level 10. An item unlocked by default with level
    /// 0 becomes level 1.
    /// </summary>
    [Theory]
    [InlineData(ItemRarity.Standard, false, 3, 10, 3, 10, 3000)]
    [InlineData(ItemRarity.Standard, false, 3, 0, 3, 7, 3000)]
    [InlineData(ItemRarity.Heroic, false, 9, 999, 8, 66, 25000)]
    [InlineData(ItemRarity.Standard, true, 12, 0, 10, 120, 15000)]
    [InlineData(ItemRarity.Elite, true, 0, 0, 1, 0, 10000)]
    public void StoredLevelsAndPartsAreRepaired(ItemRarity tier, bool free, int storedLevel, int storedParts, int level, int parts, int cost) =>
        Fresh.Run(() =>
        {
            // The keys are the item's id in capitals plus a suffix, and they must be set before
            // Initialise reads them.
            StatHelper.SetStatValue("CAP_LEVEL", storedLevel);
            StatHelper.SetStatValue("CAP_PARTS", storedParts);
            var item = Template.Of(new InventoryItem { ItemId = "Cap", tier = tier, unlockedByDefault = free });
            item.Initialise();

            Assert.Equal((level, parts, cost, false), (item.ItemLevel, item.TotalItemParts, item.GetUpgradeCost(), item.CanUpgrade));
        });

    [Fact]
    public void AnUpgradedWeaponIsStrongerAndStillEquippedAfterARestart()
    {
        using var installation = new Installation();
        installation.Run(() =>
        {
            WholeGame.StartManagers();
            var gun = Items.Shotgun;
            gun.AddParts(1);
            Assert.True(gun.IsBlueprint);
            // With no coins the attempt must leave the gun a blueprint. The same call with 600
            // coins takes 500 and gives level 1.
            gun.TryUpgradeItem(null);
            Assert.False(gun.IsOwned);

            VirtualCurrencyManager.SourceCurrency(StatID.CurrencyCoins, 600, VirtualCurrencyManager.VirutalCurrencySourceType.Debug);
            gun.TryUpgradeItem(null);
            Assert.Equal((1, 100), (gun.ItemLevel, VirtualCurrencyManager.GetTotal(StatID.CurrencyCoins)));
            gun.Upgrade();
            gun.Equip(saveToProfile: true, newItemEffect: false);
            LoadSaveManager.Save();
        });
        installation.Run(() =>
        {
            WholeGame.StartManagers();
            Assert.Same(Items.Shotgun, LoadoutManager.EquippedWeapon);
            // The two counts have nearly the same name but different results, 3 and 1, after a
            // single upgrade past level 1, so they can't be swapped.
            Assert.Equal((3, 1), (LoadoutManager.GetWeaponUpgradeCount(), LoadoutManager.GetWeaponUpgradesCount()));
            Assert.True(Items.Shotgun.ModifiedWeaponPrefab.baseDamage > Guns.Shotgun.baseDamage);

            LoadSaveManager.NewGame();
            Assert.Equal((true, false), (Items.Pistol.IsEquipped(), Items.Shotgun.IsOwned));
        });
    }

    /// <summary>
    /// Expected damage grows by 1 for each level past the first: 10 + 4 = 14 at level 5 and 10 + 9
    /// = 19 at level 10. Bursts start at level 5, so at level 0 the built gun fires 1 although its
    /// prefab says 3. Piercing starts at level 6, so level 5 still has power 1.
    /// </summary>
    [Theory]
    [InlineData(0, 10f, 5, 1, 1)]
    [InlineData(5, 14f, 8, 3, 1)]
    [InlineData(10, 19f, 12, 3, 10)]
    public void AWeaponGrowsAndGainsItsAttributesByLevel(int level, float damage, int magazine, int burst, int power) => Fresh.Run(() =>
    {
        FoundationManagers.Start();
        var item = ItemKit.Gun("Gun", Template.Of(new Weapon { baseDamage = 10f, ammoMax = 5, burst = 3 }), WeaponCategory.Pistol, ItemRarity.Standard, 2f, 1f, 2.5f)
            .FiresBursts(5).Pierces(6);
        item.ItemLevelCounter.ChangeValue(level);

        var built = item.ModifiedWeaponPrefab;
        Assert.Equal(damage, built.baseDamage, 3);
        Assert.Equal((magazine, burst, power, false), (built.ammoMax, built.burst, (int)built.shotPower, built.homing));
        // The built weapon is a separate copy. Writing the level's values into the shared prefab
        // would compound them at the next build.
        Assert.Equal(10f, item.weaponPrefab.baseDamage);
    });

    [Fact]
    public void ABlankItemOfAFailedLookUpLeavesNoTraceInTheSave() => Fresh.Run(() =>
    {
        // A failed look-up returns an item rather than null, so callers can use it freely, but
        // owning it must not register a stat that would be saved.
        LoadoutManager.GetCostumesByName("Nobody").Own();
        Assert.Empty(SaveStatsManager.SaveStatIds);
    });

    [Fact]
    public void AStandHoldsOneFittedCopyAndItsGreyIsItsOwn() => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        var (first, second) = (Stand(), Stand());
        var plank = Template.Of(new MeshRenderer { SharedMesh = Mesh.Quad(8f, 0.1f) }).SceneObject;

        Items.Shotgun.MountBlueprint(first);
        Items.Pistol.MountIcon(first);
        first.MountInstanceOfPrefab(plank, greyScale: true);
        second.MountInstanceOfPrefab(plank, greyScale: false);

        // Three things were mounted on this stand, so the low count shows that each mount replaces
        // the last. The plank, 8 wide, is halved to fit the 4 wide iconBounds.
        Assert.Equal(2, first.GetAllInChildren<Renderer>().Count);
        Assert.Equal(4f, first.CalculateBounds(Space.World).Size.X, 3);
        // Both stands show the same prefab. The grey value sits in each renderer's own block, so
        // greying one leaves the other coloured.
        Assert.Equal([1f, 0f], new[] { first, second }.Select(stand => stand.GetIcon()!.Require<Renderer>().Block.GetFloat(ShaderProperty.GreyScalar)));
        Frames.Run();
        Assert.Empty(SceneObject.FindComponents<Weapon>(includeInactive: true));
    });

    [Fact]
    public void ASmallCopyMountedWhileItsPopupGrowsEndsAsLargeAsOneMountedAtFullSize() => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        var (growing, grown) = (Stand(), Stand());
        var chip = Template.Of(new MeshRenderer { SharedMesh = Mesh.Quad(1f, 0.1f) }).SceneObject;

        // Mounts at a tenth of the size and then grows, as a popup does while opening. A fit based
        // on world size at that moment would end ten times too large.
        growing.Transform.LocalScale = new Vector3(0.1f);
        growing.MountInstanceOfPrefab(chip, greyScale: false);
        growing.Transform.LocalScale = Vector3.One;
        grown.MountInstanceOfPrefab(chip, greyScale: false);

        Assert.Equal(grown.CalculateBounds(Space.World).Size.X, growing.CalculateBounds(Space.World).Size.X, 3);
    });

    [Fact]
    public void AHelmetOnAStandStaysThereAndCountsForNoGoal() => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        // Turns any objective event into a logged error, and nothing in this test expects one. The
        // eight seconds below leave time for a mounted helmet to drop, fade or be cleaned away.
        Objective.onObjectEvent += (id, _) => Log.Error(id);
        var stand = Stand();

        Items.AgentHelmet.MountIcon(stand);
        Frames.RunSeconds(8f);

        Assert.True(stand.GetIcon()!.ActiveInHierarchy);
        Assert.All(stand.GetAllInChildren<Renderer>(), part => Assert.True(part.Enabled));
        Assert.Single(SceneObject.FindComponents<Body>());
    });

    private static WeaponUIMount Stand()
    {
        var root = new SceneObject("Stand");
        var mount = root.AddChild("Centre").AddChild("Mount");
        return root.Add(new WeaponUIMount
        {
            mount = mount.Transform, primaryMount = mount.AddChild("Primary").Transform, secondaryMount = mount.AddChild("Secondary").Transform,
            iconBounds = new Bounds(Vector3.Zero, new Vector3(4f, 2f, 1f)),
            outlineMaterial = new Material(Shader.Outline), blueprintMaterial = new Material(Shader.Blueprint),
        });
    }
}
