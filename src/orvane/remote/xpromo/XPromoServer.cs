namespace OVServer.Server;

/// <summary>Fetches the cross-promotion campaigns for a delegate.</summary>
public sealed class XPromoServer(XPromoServer.IDelegate myDelegate) : BaseServer
{
    /// <summary>Hears a stale cached answer, if there is one, and then the outcome.</summary>
    public interface IDelegate
    {
        void GetXPromoFromServerSuccess(ResponseObjectHandler objHandler);

        void GetXPromoCacheFromServer(ResponseObjectHandler objHandler);

        void GetXPromoFromServerFail();
    }

    public void GetXPromo(string orvaneSDKVersion) => XPromoRequest.RequestXPromo(
        new XPromoRequest.XPromoOptions(orvaneSDKVersion),
        _ => myDelegate.GetXPromoFromServerFail(),
        result => myDelegate.GetXPromoFromServerSuccess(result!),
        stale => myDelegate.GetXPromoCacheFromServer(stale!));
}
