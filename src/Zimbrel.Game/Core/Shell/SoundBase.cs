namespace Zimbrel;

/// <summary>The app's one sound source and its named clips. Sounds overlap unless a caller stops the source first.</summary>
public sealed class SoundBase : Singleton<SoundBase>
{
    public required SoundSource audio;

    public required SoundClip click, Open_pop, Close_Pop, Error, Win, No_Win, Money_win;
    public required SoundClip SLOT_Spin, Slot_No_win_to_user, realDealButtonClick;
    public required SoundClip Raffle_Spinner, Raffle_Add_ticket, Raffle_Minus_ticket, Raffle_Add_ticket_balance;
    public required SoundClip Redeem_voucher, Scratch_win, Scratch_sound;

    /// <summary>One for each reel.</summary>
    public required SoundClip[] Slot_stop;

    public required float pitchMin, pitchMax, volumeMin, volumeMax;

    public void PlayClickSound() => audio.PlayOneShot(click);

    public void PlayOpenPopUpSound() => audio.PlayOneShot(Open_pop);

    public void PlayClosePopUpSound() => audio.PlayOneShot(Close_Pop);

    public void PlayWinSound() => audio.PlayOneShot(Win);

    public void PlayLoseSound() => audio.PlayOneShot(No_Win);

    public void PlayMoneySound() => audio.PlayOneShot(Money_win);

    public void PlayCoinsSound() => PlayAlone(Slot_No_win_to_user);

    public void RealDealButtonClick() => audio.PlayOneShot(realDealButtonClick);

    public void PlaySlotSpinSound()
    {
        PlaySelectSound();
        audio.PlayOneShot(SLOT_Spin);
    }

    /// <summary>Draws a new pitch and volume, which stay for every later sound; it plays nothing itself.</summary>
    public void PlaySelectSound() => (audio.Pitch, audio.Volume) = (Rng.Range(pitchMin, pitchMax), Rng.Range(volumeMin, volumeMax));

    public void PlayDeSelectSound() => PlaySelectSound();

    /// <summary>Cuts off whatever is playing, and plays a clip.</summary>
    public void PlayAlone(SoundClip clip)
    {
        audio.Stop();
        audio.PlayOneShot(clip);
    }
}
