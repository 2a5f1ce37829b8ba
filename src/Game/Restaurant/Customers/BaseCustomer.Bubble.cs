/*
 * Drives the bubble over a customer's head as a small state machine. Setting Emoji redraws the
 * parts through ShowEmoji, and a tap or the automatic checkout's timer goes to OnClickEmoji, which
 * acts on the value shown at that moment. Showing a bill also makes it, so drawing has effects
 * beyond the picture. Timers are not cancelled here; late ones do nothing because the value or
 * state has moved on.
 */
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Sound;
using FarmShop.Game.Progression.Guide;

namespace FarmShop.Game.Restaurant.Customers;

public sealed partial class BaseCustomer
{
    /// <summary>The seconds before an automatic checkout taps the bubble.</summary>
    public const float AutoBillDelay = 0.8f;

    /// <summary>What the bubble shows; setting a new value redraws it at once.</summary>
    public CustomerEmoji Emoji
    {
        get => emoji;
        set
        {
            // Checked before anything is stored, so a bad value leaves the bubble as it was.
            if (!Enum.IsDefined(value))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "No such customer emoji.");
            }

            // More than a shortcut: redrawing Bill would run MakeBill again, adding another bonus
            // draw and perhaps another timer.
            if (value == emoji)
            {
                return;
            }

            // Stored before drawing, so whatever ShowEmoji sets off already reads the new value.
            emoji = value;
            ShowEmoji(value);
        }
    }

    /// <summary>After 0.8 s, acts as if the bubble had been tapped.</summary>
    public void AutoBill() => TimeHelper.Schedule(this, AutoBillDelay, OnClickEmoji);

    /// <summary>The bubble was tapped: it acts on what it shows.</summary>
    public void OnClickEmoji()
    {
        // None has no case, so a tap that arrives after the bubble was cleared does nothing.
        switch (emoji)
        {
            case CustomerEmoji.FindFailed:
                GiveUp();
                break;
            case CustomerEmoji.Bill:
                // Cleared before paying: if the player taps at 0.5 s, the automatic tap at 0.8 s
                // finds None and does not reach Pay.
                Emoji = CustomerEmoji.None;
                SoundManager.Instance?.PlayGold();
                Pay();
                break;
            case CustomerEmoji.Crowded:
                State = CustomerState.Leave;
                break;
            case CustomerEmoji.LookFor:
                // Passing true makes a failed search announce the missing dish whatever number of
                // searches is left.
                RetryFindDish(true);
                break;
        }
    }

    private void ShowEmoji(CustomerEmoji value)
    {
        if (value == CustomerEmoji.None)
        {
            emojiObj?.SetActive(false);
            return;
        }

        emojiObj?.SetActive(true);
        // Hides the several-dish group left by an earlier bill; MakeBill turns it on again when
        // more than one dish is reserved.
        SetPart("Center1", null, null, active: false);
        switch (value)
        {
            case CustomerEmoji.FindFailed:
                SetPart("Center", ResourceLoader.GetDishSprite(dishIndex), 0.8f);
                SetPart("RightC", ResourceLoader.GetEmoji(value), 1f);
                break;
            case CustomerEmoji.LookFor:
                SetPart("Center", ResourceLoader.GetDishSprite(dishIndex), 0.8f);
                SetPart("RightC", ResourceLoader.GetEmoji(value), 0.7f);
                break;
            case CustomerEmoji.Bill:
                SetPart("Center", ResourceLoader.GetDishSprite(dishIndex), 0.8f);
                SetPart("RightC", ResourceLoader.GetMoneySprite(1), 0.9f);
                // Must follow the two SetPart calls: with several dishes MakeBill blanks "Center",
                // and drawing that part afterwards would bring the single dish back.
                MakeBill();
                if (PlayerData.GuideData.FirstEnterGame)
                {
                    NewGuideManager.Instance?.HowPayMoneyHand(emojiObj);
                }

                break;
            case CustomerEmoji.Crowded:
                SetPart("Center", ResourceLoader.GetEmoji(value), 1.5f);
                SetPart("RightC", null, null);
                // If a tap has already sent the customer off, the State setter ignores this second
                // Leave.
                TimeHelper.Schedule(this, PauseTime, () => State = CustomerState.Leave);
                break;
        }
    }

    // one sprite of the bubble: its picture and scale; a part the template lacks is skipped
    private void SetPart(string name, Sprite? sprite, float? scale, bool active = true)
    {
        if (emojiObj?.FindChild(name) is not { } part)
        {
            return;
        }

        part.SetActive(active);
        // A null scale keeps the part's present size, whereas a null sprite below does clear the
        // picture.
        if (scale is { } s)
        {
            part.Transform.LocalScale = new Vector3(s, s, 1);
        }

        if (part.GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.Sprite = sprite;
        }
    }
}
