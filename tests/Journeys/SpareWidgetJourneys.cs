/*
 * Builds a prize popup, a costume list and an arc-shaped scroll view straight from code, clicks or
 * drags them, and checks what their callbacks report. The constructor puts the game in the tank
 * first, because the widgets are created through UIMgr or spawned under its popup root.
 */
namespace Velmo.Journeys;

/// <summary>Widgets that no screen uses, opened by hand over the tank.</summary>
public sealed class SpareWidgetJourneys : Journey
{
    public SpareWidgetJourneys() => Player.WithSave(Saves.Graduate).EnterTank();

    [Fact]
    public void TheBoxPopupRevealsOnePrizeForEachClickAndThenCloses()
    {
        var closings = 0;
        UIMgr.Instance.Create<UI_GachaPopup>(new UI_GachaPopupParam
        {
            gachaRewardDataList = [new(111001, 7), null, new(111002, 9)],
            popupCloseEventHandler = () => closings++,
        });

        Player.Click("Touch_Btn");
        Assert.True(Player.Sees("x7"));
        Player.Click("Touch_Btn");
        Assert.True(Player.Sees("x9"));
        // The null entry takes no click of its own: the second click goes from 7 straight to 9,
        // and this third one finds nothing left and closes.
        Player.Click("Touch_Btn");

        Assert.False(Player.IsOpen<UI_GachaPopup>());
        Assert.Equal(1, closings);
    }

    [Fact]
    public void TheCostumeListFollowsItsMenuAndReportsTheChoice()
    {
        List<int> chosen = [];
        var list = UIComponent.Build<UI_CharacterListContainer>();
        list.Node.Spawn(UIMgr.Instance.CachedPopupRootTransform);
        list.SetData(data => chosen.Add(((UI_CharacterListItemData)data!).actorItemTableRowData.Index));
        Player.Step(2);

        Player.Click("Menu03");
        Player.Click("Cell 1/Item_Btn");

        Assert.Equal([112001, 114002], chosen);
    }

    [Fact]
    public void TheArcBringsAClickedOrDraggedItemToTheMiddle()
    {
        const int FIRST = UserFriendData.FIRST_FRIEND_IDX;
        List<int> chosen = [];
        var arc = ArcScrollView.Build();
        var middle = ((Element)arc.Node.Spawn(UIMgr.Instance.CachedPopupRootTransform)).ScreenCenter;
        arc.UpdateData(
            [.. Enumerable.Range(FIRST, 12).Select(idx => new ArcScrollView.ItemData(idx, 12, item => chosen.Add(item.Index - FIRST)))]);
        // With 12 items the valid positions are 0 to 11, so these two lie just outside and must be
        // ignored without a report.
        arc.SelectCell(-1);
        arc.SelectCell(12);
        Assert.Empty(chosen);

        Player.Click(Face(2));
        Player.Wait(0.4f);
        // One click on an item reports it twice.
        Assert.Equal([2, 2], chosen);
        Assert.Equal(middle.X, Face(2).ScreenCenter.X, tolerance: 1f);
        Player.Picture("arc");

        Player.Drag(middle, middle - Vector2.UnitX * (620f * Canvas.PixelsPerUnit));
        Player.Wait(0.4f);
        // Looks only at the last report, since the drag may name items that it passes between 2
        // and 5.
        Assert.Equal(5, chosen[^1]);
        Assert.Equal(middle.X, Face(5).ScreenCenter.X, tolerance: 1f);

        // Searches again at each call, so it finds the cell that carries the index now; Single
        // throws if there is none or more than one.
        Element Face(int index) => (Element)Player.All<ArcCell>().Single(cell => cell.Index == index).Node.Children[0];
    }
}
