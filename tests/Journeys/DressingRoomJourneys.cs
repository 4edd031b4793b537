/*
 * Dresses, dyes, buys and levels up in the dressing room, where a preview actor stands beside the
 * real avatar in the tank. Enter prepares the save and opens the actor menu; trying a costume
 * changes the preview, and buying or choosing an owned one also changes the saved data. The tests
 * therefore compare three places: the preview through Dummy, the avatar in the tank, and the user
 * data. Several kill the game and enter again to see what was really saved.
 */
using Velmo.Art.Avatar;

namespace Velmo.Journeys;

public sealed class DressingRoomJourneys : Journey
{
    private const int MOON_BOB = 112001;
    private const int PEARL_BUNS = 112003;
    private const int FOAM_CURLS = 112006;
    private const int STARFIELD_CLOAK = 113025;
    private const int PETAL_FROCK = 114004;
    /// <summary>
    /// The entry for wearing nothing. It is saved as an item of its own whenever no other accessory
    /// is worn, so lists of worn accessories contain it.
    /// </summary>
    private const int NO_ACCESSORY = ActorData.DEFAULT_ACCESSORY_IDX;
    private const int STARFISH_PIN = 115002;
    private const int ROUND_GLASSES = 115004;
    private const int GOGGLES = 115005;

    /// <summary>
    /// Looked up on each use, because the preview has to be found again after the menu was closed
    /// and reopened.
    /// </summary>
    private Actor Dummy => Player.WaitFor<UI_ModelViewItem>().Node.GetInChildren<Actor>()!;

    private static IEnumerable<int> SavedAccessories =>
        User.actor.Avatar.actorEquipList.Where(worn => worn.IsAccessory).Select(worn => worn.idx);

    [Fact]
    public void ACostumeThatIsOnlyTriedOnNeverLeavesThePreview()
    {
        Enter();
        Player.TryCostume(PETAL_FROCK);
        Assert.True(Dummy.EquipController.IsEquipped(PETAL_FROCK));
        Assert.False(User.actor.Avatar.IsEquipped(PETAL_FROCK));

        Player.CloseAll();
        Assert.False(Player.Avatar.EquipController.IsEquipped(PETAL_FROCK));

        // Reopening must start from the saved look and not from the last costume tried.
        Player.OpenMenu(eMenuType.Actor);
        Assert.False(Dummy.EquipController.IsEquipped(PETAL_FROCK));
    }

    [Fact]
    public void ThePreviewKeepsFacingThePlayerAndTurnsOnlyWhenDragged()
    {
        Enter();
        var item = Player.WaitFor<UI_ModelViewItem>();
        var turntable = item.View.Turntable;
        var turns = new List<float>();
        // Twelve samples, 5 seconds apart, cover a minute. The largest turn has to lie between 2
        // and 12 degrees: she sways a little but doesn't spin.
        for (var sample = 0; sample < 12; sample++)
        {
            Player.Wait(5f);
            turns.Add(MathF.Abs(Yaw()));
        }

        Assert.InRange(turns.Max(), 2f, 12f);
        // Drags across the view from 0.3 to 0.9 of its width, which has to turn her further than
        // the swaying does.
        Player.Drag(item.View.ToScreen(new Vector2(0.3f, 0.5f)), item.View.ToScreen(new Vector2(0.9f, 0.5f)));
        Player.Wait(2f);
        Assert.True(MathF.Abs(Yaw()) > 30f);

        // The angle about the vertical axis, in degrees, from the direction the turntable faces: 0
        // along positive Z and 90 along positive X.
        float Yaw()
        {
            var facing = turntable.LocalRotation * Vector3.Forward;
            return float.RadiansToDegrees(MathF.Atan2(facing.X, facing.Z));
        }
    }

    [Fact]
    public void AHairIsBoughtDyedAndWornInTheTankAlsoAfterARestart()
    {
        // Exactly the price of the hair, so the purse must be empty afterwards.
        Enter(user => user.wallet.ruby = 300);
        Player.Click("Skin/Select_Btn");
        Player.Click("Palette/UI_ColorItem (4)/Select_Btn");
        Buy(PEARL_BUNS);
        Assert.Equal(0, User.wallet.ruby);

        var dye = Dye();
        Assert.Equal(dye, HairOf(Dummy));
        // The dye view hides the costume list. The first Escape only brings the list back, and the
        // second leaves the room.
        Assert.Null(Player.Find("UI_ActorListContainer"));
        Player.Press(Key.Escape);
        Assert.NotNull(Player.Find("UI_ActorListContainer"));
        Player.Press(Key.Escape);
        Assert.Equal(dye, HairOf(Player.Avatar));

        Player.Kill();
        Player.EnterTank();
        Assert.True(Player.Avatar.EquipController.IsEquipped(PEARL_BUNS));
        // The colour entry marked (4) is saved as skin colour 5.
        Assert.Equal((dye, 5, 0L), (HairOf(Player.Avatar), User.actor.Avatar.skinColorIdx, User.wallet.ruby));

        Player.OpenMenu(eMenuType.Actor);
        Player.OpenTab((int)ePartsCategory.Hair);
        Player.Click("Dye/Select_Btn");
        // Resetting returns to the colour in the item's table row and not to the last one saved.
        Player.Click("Reset_Btn");
        Assert.Equal(Tables.ActorItem[PEARL_BUNS]!.CostumeHexCode, HairOf(Dummy));
    }

    [Fact]
    public void BoughtClothesBendWithHerBody()
    {
        Enter(Saves.Rich);
        Buy(PETAL_FROCK);
        Player.CloseAll();

        var avatar = Player.Avatar;
        var frock = avatar.EquipController.ActorPartsDataList.Single(part => part.Index == PETAL_FROCK).SkinnedMeshRenderer!;
        var before = Shape();
        Player.Wait(0.7f);
        // The frock has to hang on the avatar's own skeleton; with bones outside it, it would not
        // follow her movements.
        Assert.All(frock.Bones, bone => Assert.True(bone!.IsWithin(avatar.EquipController.CachedRootBoneTransform)));
        // Compares each bone with itself 0.7 seconds later. The largest shift must show movement,
        // yet stay below 1, so that no part flies off.
        Assert.InRange(before.Zip(Shape(), Vector3.Distance).Max(), 0.005f, 1f);

        // Measured from the avatar's node, so that her swimming through the tank doesn't pass for
        // bending.
        List<Vector3> Shape() => [.. frock.Bones.Select(bone => avatar.Node.ToLocalPoint(bone!.Position))];
    }

    [Fact]
    public void AHairThatCannotBeDyedShowsOnlyItsOwnColour()
    {
        Enter();
        var buns = Tables.ActorItem[PEARL_BUNS]!;
        // Changed before the hair is tried on, so that the preview already meets it as one that
        // cannot be dyed.
        typeof(ActorItemTableRowData).GetProperty(nameof(buns.IsDyeable))!.SetValue(buns, false);
        Player.TryCostume(PEARL_BUNS);
        var own = HairOf(Dummy);
        Assert.Null(Player.Find("Dye"));

        // Dyes another hair in between, to show that its colour isn't carried over to the one that
        // cannot take it.
        Player.TryCostume(MOON_BOB);
        Assert.NotEqual(own, Dye());
        Player.Click("Done_Btn");
        Player.TryCostume(PEARL_BUNS);
        Assert.Equal(own, HairOf(Dummy));
    }

    [Fact]
    public void ShellsAreAskedForFirstAndAShortPurseLeadsToTheShop()
    {
        // 299 rubies are one short of the buns' 300, while 130 shells cover the curls and leave
        // 10.
        Enter(user => (user.wallet.ruby, user.wallet.shell) = (299, 130));
        Player.TryCostume(FOAM_CURLS);
        Assert.Equal(Panels.Of(Tone.Primary), PriceLook("Shell_Btn"));
        Player.PressPrice();
        // Leaving after one press must cost nothing and grant nothing.
        Player.Press(Key.Escape);
        Assert.Equal((130, false), (User.wallet.shell, User.actor.IsOwnedActorItem(FOAM_CURLS)));

        // The second press is the one that pays, taking the shells from 130 to 10.
        Player.PressPrice();
        Player.PressPrice();
        Player.Press(Key.Escape);
        Assert.Equal((10, true), (User.wallet.shell, User.actor.Avatar.IsEquipped(FOAM_CURLS)));

        Player.TryCostume(PEARL_BUNS);
        Assert.Equal(Panels.Of(Tone.Quiet), PriceLook("Ruby_Btn"));
        // The quiet button can still be pressed: it offers the way to the shop instead of buying.
        Player.PressPrice();
        Player.Confirm();
        Assert.True(Player.IsOpen<UI_ShopScene>());
        Assert.False(User.actor.IsOwnedActorItem(PEARL_BUNS));
    }

    [Fact]
    public void AStoreCostumeIsGrantedOnThePress()
    {
        // With an empty wallet, a costume that is granted cannot have been paid for with rubies or
        // shells.
        Enter(user => (user.wallet.ruby, user.wallet.shell) = (0, 0));
        var row = Tables.ActorItem[PETAL_FROCK]!;
        typeof(ActorItemTableRowData).GetProperty(nameof(row.PurchaseCurrency))!.SetValue(row, ePurchaseCurrencyType.InApp);
        Player.TryCostume(PETAL_FROCK);
        Player.PressPrice();

        // Killed straight after the press, so the grant must have been saved by then, with no
        // further confirmation.
        Player.Kill();
        Player.EnterTank();
        Assert.True(User.actor.IsOwnedActorItem(PETAL_FROCK) && User.actor.Avatar.IsEquipped(PETAL_FROCK));
        Assert.True(Player.Avatar.EquipController.IsEquipped(PETAL_FROCK));
    }

    [Fact]
    public void LevelsRiseHereAndEarnACostume()
    {
        // One level below 15, where an accessory becomes available, so a single level-up shows the
        // mark on its tab.
        Enter(user => user.actor.Avatar.level = 14, Saves.Rich, LearnEverySkill);
        var tabs = Player.WaitFor<UI_ToggleContainer>();
        var friendship = User.commune.communeLevel;
        Assert.False(tabs.GetNewNoti((int)ePartsCategory.Accessory));

        Player.Click("UI_FriendshipInfoItem/Ok_Btn");
        Player.Confirm();
        Player.Click("UI_CharacterInfoItem/Ok_Btn");
        Assert.Equal((15, friendship + 1), (User.actor.Avatar.level, User.commune.communeLevel));
        Assert.True(Player.Sees("LV.15"));
        Assert.True(tabs.GetNewNoti((int)ePartsCategory.Accessory));

        Buy(STARFISH_PIN);
        Assert.True(User.actor.Avatar.IsEquipped(STARFISH_PIN));
        // Buying the new accessory clears the mark.
        Assert.False(tabs.GetNewNoti((int)ePartsCategory.Accessory));

        Player.TryCostume(STARFIELD_CLOAK);
        Assert.True(Player.Sees("(15/2000)"));
        // The cloak's condition stands at 15 of 2000, so its price cannot be pressed.
        Assert.Throws<PlaytestException>(Player.PressPrice);

        // A new skill would lead out of the dressing room.
        static void LearnEverySkill(UserData user) => Tables.Skill.TableRowDataList.ToList().ForEach(row => user.skill.Unlock(row.Index));
    }

    [Fact]
    public void TheHighestFriendshipShowsItsLastLevelsAndNoPrice()
    {
        Enter(user => user.commune.communeLevel = Tables.CommuneUnlockLevel.MaxLevel);
        var top = Tables.CommuneUnlockLevel.MaxLevel;

        Assert.Null(Player.Find("UI_FriendshipInfoItem/Ok_Btn"));
        Assert.NotNull(Player.Find("Max_Btn"));
        // The list has to end at the top level: two below it is still shown, one above it must not
        // be.
        Assert.Contains($"{top - 2}", Player.VisibleTexts);
        Assert.DoesNotContain($"{top + 1}", Player.VisibleTexts);
    }

    [Fact]
    public void AccessoriesOfDifferentSlotsGoTogether()
    {
        Enter(user => Array.ForEach([STARFISH_PIN, ROUND_GLASSES, GOGGLES], user.actor.SetActorItem));
        (int Clicked, int[] Worn)[] steps =
        [
            (STARFISH_PIN, [STARFISH_PIN]),
            (ROUND_GLASSES, [STARFISH_PIN, ROUND_GLASSES]),
            (GOGGLES, [STARFISH_PIN, GOGGLES]),
            (NO_ACCESSORY, [NO_ACCESSORY]),
            (ROUND_GLASSES, [ROUND_GLASSES]),
            (ROUND_GLASSES, [NO_ACCESSORY]),
        ];

        // Goggles take the place of the glasses but leave the pin on, so those two share a slot.
        // Choosing the empty entry clears all slots, and clicking a worn accessory again takes it
        // off, which brings the empty entry back.
        foreach (var (clicked, worn) in steps)
        {
            Player.TryCostume(clicked);
            var marked = Player.MarkedEntries.Select(entry => entry.actorItemTableRowData!.Index);
            var shown = Dummy.EquipController.ActorPartsDataList.Where(part => part.IsAccessory).Select(part => part.Index);
            Assert.Equal(worn, SavedAccessories);
            Assert.Equal(worn, marked.Order());
            // The empty entry is left out on both sides, since it needs no part on the preview.
            Assert.Equal(worn.Except([NO_ACCESSORY]), shown.Except([NO_ACCESSORY]));
        }
    }

    private PanelStyle? PriceLook(string face) => ((Button)Player.Find($"UI_CharacterScene/Dressing/UI_BuyPopup/{face}")!).Style;

    /// <summary>
    /// Reads the colour from the last hair material of the mesh and gives it as hex without a hash
    /// sign, the form used by the item table and by Dye.
    /// </summary>
    private static string HairOf(Actor actor)
    {
        var hair = actor.EquipController.ActorPartsDataList.OfType<HairActorPartsData>().Single().SkinnedMeshRenderer!;
        return Util.Color.ToHex(hair.Materials.Last(material => material.Name.Contains(Fabrics.HAIR_NAME)).Color, hashTag: false);
    }

    /// <summary>
    /// The graduate save comes first in the list, with the caller's edits after it as changes to
    /// that save.
    /// </summary>
    private void Enter(params ReadOnlySpan<Action<UserData>> edits)
    {
        Player.WithSave([Saves.Graduate, .. edits]).EnterTank();
        Player.OpenMenu(eMenuType.Actor);
    }

    /// <summary>
    /// Goes through the whole purchase with its confirmation, so the wallet must cover the price.
    /// </summary>
    private void Buy(int idx)
    {
        Player.TryCostume(idx);
        Player.PressPrice();
        Player.Click("UI_ConfirmIconPopup/UI_ButtonItem");
    }

    /// <summary>Opens the dye view and picks a colour, which it answers.</summary>
    private string Dye()
    {
        Player.Click("Dye/Select_Btn");
        Player.Click("HueSlider");
        Player.Click("Shade");
        return Util.Color.ToHex(Player.WaitFor<ColorPicker>().CurrentColor, hashTag: false);
    }
}
