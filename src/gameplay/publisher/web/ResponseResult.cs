namespace StudioKestra.WebConnection;

/// <summary>How a request of <see cref="KestraWebConnection"/> ended.</summary>
public enum ResponseResult : byte
{
    Undefined,
    Success,
    Fail,
    InternalServerError,
    NotFound,
    BadRequest,
}
