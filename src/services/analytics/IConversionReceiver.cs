namespace Vorla;

/// <summary>Hears what the attribution provider learns about how the app was installed or opened.</summary>
public interface IConversionReceiver
{
    void onConversionDataSuccess(string conversionData);
    void onConversionDataFail(string error);
    void onAppOpenAttribution(string attributionData);
    void onAppOpenAttributionFailure(string error);
}
