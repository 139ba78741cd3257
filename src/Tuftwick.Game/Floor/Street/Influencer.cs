using System.Collections;
using Tuftwick.Engine;
using Tuftwick.Game.Floor.Customers;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Floor.Street;

/// <summary>Now and then a well-known customer strolls by; a watched video for it brings a stream of its friends, all won over.</summary>
public sealed class Influencer : Component
{
    public PromotionManager? street;
    public Customer? recentInfluencerCustomer;

    /// <summary>Visitors still to bring, and the customer record they come as.</summary>
    public int remainCustomer;
    public int nowCustomerIndex;
    public bool isInit;

    /// <summary>Seconds between two visitors.</summary>
    public float waitTerm = 0.5f;

    /// <summary>Where the influencer starts: the road's right end.</summary>
    public static readonly System.Numerics.Vector3 Entry = new(5, -9.2f, -9.2f);

    /// <summary>The influencer timer ran out: one walks by, once the roulette tutorial is cleared and a customer is collected.</summary>
    public void ShowInfluencer()
    {
        if (!isInit)
        {
            isInit = true;
            StartCoroutine(Visitors());
        }

        if (!UserData.instance.othersData.isClearTutorial(GameConfig.TutorialLimit_RouletteTutorial) || recentInfluencerCustomer is not null || street?.store is null)
        {
            return;
        }

        if (street.store.TakeCustomer(-1) is not { } c)
        {
            return;
        }

        c.isInfluencer = true;
        c.AddCustomer(Entry.X, Entry.Y, Entry.Z, true);
        c.clickAction = () => OnClickInfluencer(c);
        recentInfluencerCustomer = c;
    }

    private void OnClickInfluencer(Customer c)
    {
        if (c != recentInfluencerCustomer || c.customerInfo is null)
        {
            return;
        }

        var animal = c.customerInfo.animalType;
        var key = TableManager.instance._dataCharacter.GetCustomerKeyByType(animal);
        PopupManager.instance.ShowPopup_Influencer(
            animal,
            () =>
            {
                Features.Shop.RewardedVideo.ShowRewardedAd(ADType.influencer, "", () => OnVideo(key), () => street?.ResetInfluencer(false));
            },
            () => street?.ResetInfluencer(false));
    }

    /// <summary>The video was watched: the visitors start coming.</summary>
    public void OnVideo(int customerKey)
    {
        nowCustomerIndex = customerKey;
        remainCustomer = GameConfig.Const_Influencer_Customer_Amount;
        street?.ResetInfluencer(true);
    }

    private IEnumerator Visitors()
    {
        while (true)
        {
            yield return new WaitForSeconds(waitTerm);
            if (remainCustomer > 0)
            {
                street?.AddCustomer(nowCustomerIndex, true);
                remainCustomer--;
            }
            else
            {
                nowCustomerIndex = 0;
            }
        }
    }

    public void ClearVisitors()
    {
        remainCustomer = 0;
        nowCustomerIndex = 0;
    }

    /// <summary>Takes the walking influencer off the road.</summary>
    public void KillInfluencer()
    {
        if (recentInfluencerCustomer is not { } c)
        {
            return;
        }

        recentInfluencerCustomer = null;
        c.clickAction = null;
        if (c.GameObject.ActiveSelf)
        {
            c.KillCustomer();
        }
    }

    /// <summary>A customer left the floor: when it was the influencer (it reached the road's end), the timer restarts.</summary>
    public void Forget(Customer c)
    {
        if (c == recentInfluencerCustomer)
        {
            recentInfluencerCustomer = null;
            c.clickAction = null;
            street?.ResetInfluencer(false);
        }
    }
}
