namespace Corvex;

public delegate void MyDelegate();
