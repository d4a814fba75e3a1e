namespace Quorvex.Game.Sdk;

public sealed partial class PluginManager
{
    /// <summary>The payload of the ad answers.</summary>
    public sealed class AdClass
    {
        public int ad_type = -1;
        public string error_msg = "";
        public string ad_id = "";
    }

    /// <summary>The payload of the microphone's blow detection.</summary>
    public sealed class MicrophoneStatus
    {
        public int volume = -100;
        public string error = "";
        public string state = "";
    }

    /// <summary>The payload of a picture picked from the album.</summary>
    public sealed class PickImageFinished
    {
        public string path = "";
    }
}
