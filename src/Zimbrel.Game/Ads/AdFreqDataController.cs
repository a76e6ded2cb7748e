namespace Zimbrel;

/// <summary>One game's cyclic ad schedule. Nothing of it is stored: its position is rebuilt from the backend's play count.</summary>
public sealed class AdFreqDataController
{
    private List<AdParameter> _adParameters = [];

    /// <summary>Plays counted on the current step.</summary>
    public int currentIndex { get; private set; }

    public int currentStep { get; private set; }

    /// <summary>No ad has fallen due since the last one was shown or passed.</summary>
    public bool watchedAd { get; private set; }

    /// <summary>Takes new steps and keeps the position. A list in which no step counts plays never has an ad due.</summary>
    public void Init(IEnumerable<AdParameter?>? steps)
    {
        _adParameters = [.. steps?.OfType<AdParameter>() ?? []];
        if (!_adParameters.Exists(static step => step.freq > 0))
        {
            _adParameters.Clear();
        }

        currentStep = currentStep < _adParameters.Count ? currentStep : 0;
    }

    /// <summary>A count that ends exactly on a step leaves its ad due, unless that ad has been watched.</summary>
    public void InitStepAndIndex(int playCount)
    {
        Log.Info($"index {playCount}");
        (currentStep, currentIndex) = (0, playCount);
        while (_adParameters.Count > 0 && Plays < currentIndex)
        {
            MoveOn(currentIndex - Plays);
        }

        if (_adParameters.Count > 0 && watchedAd && currentIndex == Plays)
        {
            MoveOn(0);
        }

        Log.Info($"step: {currentStep} index: {currentIndex}");
    }

    /// <summary>The format of the ad that is due, or "None". It shows nothing itself.</summary>
    public string TryPlay()
    {
        if (_adParameters.Count == 0 || currentIndex < Plays)
        {
            return AdFormats.None;
        }

        watchedAd = false;
        var format = _adParameters[currentStep].formatAd;
        Log.Info($"adFormat {format} freqDataScrObj.currentIndex {currentIndex} current step {Plays}");
        return format;
    }

    public void Play() => currentIndex++;

    public void MinusPlay() => currentIndex--;

    /// <summary>The step's ad has been shown or passed.</summary>
    public void UpdateAdState()
    {
        Log.Info($"UpdateAdState {currentStep + 1} _adParameters.Count {_adParameters.Count}");
        if (currentStep + 1 >= _adParameters.Count)
        {
            Log.Info($"currentStep {currentStep + 1}");
        }

        MoveOn(0);
        watchedAd = true;
    }

    private int Plays => Math.Max(0, _adParameters[currentStep].freq);

    private void MoveOn(int playsCarried) =>
        (currentStep, currentIndex) = ((currentStep + 1) % Math.Max(1, _adParameters.Count), playsCarried);
}
