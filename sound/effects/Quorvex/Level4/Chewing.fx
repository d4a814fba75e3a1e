# A heroine munching cake: soft, crumbly chews, three to a 1.2 s loop.
noise munch 4 brown bandpass 900 0.7q tremolo 2.5 100 tremolo 15 50
noise crumb 4 white bandpass 3500 1q tremolo 2.5 100 tremolo 30 80 gain -12
mix chew.wav munch.wav crumb.wav
loop chew.wav 1.2 0.05
