namespace Corvex;

public enum FontType
{
    Title,
    Content,
}
